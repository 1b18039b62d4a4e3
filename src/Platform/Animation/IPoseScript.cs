namespace Platform;

/// <summary>
/// A pose over time: offsets for the parts it names, each a "/"-separated path below the controller's
/// object ("" is the object itself). <see cref="Sample"/> gets one offset per part, set to no change,
/// and must not allocate: it runs for every controller every frame.
/// </summary>
public interface IPoseScript
{
    IReadOnlyList<string> Parts { get; }

    void Sample(in PoseSample at, Span<PoseOffset> offsets);
}
