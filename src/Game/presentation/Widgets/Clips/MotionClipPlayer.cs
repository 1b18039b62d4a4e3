using System.Collections.Generic;
using Platform;

namespace Tessark;

/// <summary>
/// The clip player of a figure with a motion controller: its clips are the states of one layer of the
/// controller's graph. A clip plays while its state is the layer's current one and, unless it loops,
/// until its length has run; the graph's own transitions may end it sooner. Stopping returns the layer
/// to its default state.
/// </summary>
public sealed class MotionClipPlayer : ClipPlayer
{
    /// <summary>The controller on the same object when not set.</summary>
    public MotionController? controller;
    public int layer;

    readonly Dictionary<string, ClipState> clips = new();
    string? playing;

    protected override void OnCreated() => controller ??= Owner.Get<MotionController>();

    public override ClipState? GetState(string name)
    {
        if (clips.TryGetValue(name, out var clip)) return clip;
        var state = Find(name);
        if (state == null) return null;
        clip = new ClipState(name, state.Length);
        clips[name] = clip;
        return clip;
    }

    public override bool IsPlaying
    {
        get
        {
            if (playing == null || controller == null || !controller.IsInState(layer, playing)) return false;
            var state = Find(playing)!;
            return state.Loop || controller.StateTime(layer) < state.Length;
        }
    }

    public override void CrossFade(string name, float seconds) => Start(name, seconds);

    public override void Play(string name) => Start(name, 0f);

    public override void Rewind()
    {
        if (playing != null) controller?.Play(layer, playing);
    }

    public override void Stop()
    {
        playing = null;
        var layers = controller?.Graph?.Layers;
        if (layers != null && layer < layers.Count && layers[layer].DefaultState is { } rest) controller!.Play(layer, rest);
    }

    void Start(string name, float crossFade)
    {
        if (controller != null && controller.Play(layer, name, crossFade)) playing = name;
    }

    MotionState? Find(string name)
    {
        var layers = controller?.Graph?.Layers;
        if (layers == null || (uint)layer >= (uint)layers.Count) return null;
        int index = layers[layer].IndexOf(name);
        return index < 0 ? null : layers[layer].States[index];
    }
}
