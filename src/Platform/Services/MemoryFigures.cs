/*
 * Takes a snapshot of the garbage collector's figures without forcing a collection.
 */
namespace Platform;

/// <summary>Managed heap and collector figures at one moment (<see cref="AppInfo.Memory"/>).</summary>
public readonly record struct MemoryFigures(
    long ManagedHeapBytes,
    long CommittedBytes,
    long TotalAllocatedBytes,
    int Gen0Collections,
    int Gen1Collections,
    int Gen2Collections)
{
    /// <summary>
    /// Values are read one after another, so they can straddle a collection. A gen 2 collection
    /// also raises the gen 0 and gen 1 counts.
    /// </summary>
    internal static MemoryFigures Now() => new(
        GC.GetTotalMemory(forceFullCollection: false),
        GC.GetGCMemoryInfo().TotalCommittedBytes,
        GC.GetTotalAllocatedBytes(),
        GC.CollectionCount(0),
        GC.CollectionCount(1),
        GC.CollectionCount(2));
}
