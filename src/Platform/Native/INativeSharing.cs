/*
 * Declares share calls that return nothing, so callers learn no outcome.
 */
namespace Platform.Native;

/// <summary>The share-sheet service.</summary>
public interface INativeSharing
{
    void ShareText(string text);
    void ShareFile(string path, string text);
    void ShareLog();
}
