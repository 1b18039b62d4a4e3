/*
 * Creates a uniquely named directory on construction, builds paths inside it without creating the
 * files, and on dispose deletes the whole tree, letting an IOException pass unreported.
 */
namespace Platform.Tests.Storage;

/// <summary>A fresh temporary folder, deleted on dispose.</summary>
sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("storage-test-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }
}
