namespace Platform;

/// <summary>
/// A pose over time: offsets for the parts it names, each a "/"-separated path below the controller's
/// object ("" is the object itself); a plain name that is not a child is looked for deeper, the first
/// in pre-order. <see cref="Sample"/> gets one offset per part, set to no change,
/// and must not allocate: it runs for every controller every frame.
/// </summary>
public interface IPoseScript
{
    IReadOnlyList<string> Parts { get; }

    void Sample(in PoseSample at, Span<PoseOffset> offsets);
}
