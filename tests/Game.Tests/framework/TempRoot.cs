using System;
using System.IO;

namespace Critterholm.Tests.Framework;

/// <summary>A folder root that outlives one host, so a second host starts on the first one's files.</summary>
sealed class TempRoot : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "critterholm-game-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }
}
