using System;
using Critterholm;

/// <summary>
/// The reward chest of a won battle, as far as the win screen uses it until the world's boxes are
/// built: it pops in and out and opens once; a chest that is only a show grants nothing.
/// </summary>
public partial class ResourceBox
{
    public bool CanOpen;
    public bool autoCollect;
    /// <summary>How long the opened chest's items take to come out.</summary>
    public float spawnDuration = 1;
    public bool IsJustVisual;

    Action? onOpen;

    public ResourceBox Setup(Action? onOpened)
    {
        onOpen = onOpened;
        IsOpened = false;
        return this;
    }

    public void Open()
    {
        if (!CanOpen || IsOpened) return;
        IsOpened = true;
        OldAudioPlayer.Play(Vel.Factory.Sounds.resourceBoxOpen, Xform.Position);
        onOpen?.Invoke();
    }
}
