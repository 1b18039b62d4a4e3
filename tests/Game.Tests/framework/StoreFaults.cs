using System;
using Platform;

namespace Critterholm.Tests.Framework;

/// <summary>Makes the file layer fail between writing the temporary file and replacing the target.</summary>
static class StoreFaults
{
    public static IDisposable FailBeforeReplace() => new Seam();

    sealed class Seam : IDisposable
    {
        // Only the writes made inside fail: earlier ones land first.
        public Seam()
        {
            DiskWrites.Finish();
            SafeFile.BeforeReplace = _ => throw new System.IO.IOException("disk pulled");
        }

        public void Dispose()
        {
            DiskWrites.Finish();
            SafeFile.BeforeReplace = null;
        }
    }
}
