namespace Platform;

/// <summary>Writes the offsets of a pose script's parts, in the order of its part list.</summary>
internal delegate void PoseWriter(in PoseSample at, Span<PoseOffset> offsets);

/// <summary>A pose script made of a part list and a writer; what <see cref="PoseKit"/> hands out.</summary>
internal sealed class ScriptedPose : IPoseScript
{
    readonly string[] parts;
    readonly PoseWriter writer;

    public ScriptedPose(PoseWriter writer, params string[] parts)
    {
        this.parts = parts;
        this.writer = writer;
    }

    public IReadOnlyList<string> Parts => parts;

    public void Sample(in PoseSample at, Span<PoseOffset> offsets) => writer(at, offsets);
}
