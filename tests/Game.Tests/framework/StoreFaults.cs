using System;
using Platform;

namespace Critterholm.Tests.Framework;

/// <summary>Makes the file layer fail between writing the temporary file and replacing the target.</summary>
static class StoreFaults
{
    public static IDisposable FailBeforeReplace() => new Seam();

    sealed class Seam : IDisposable
    {
        public Seam() => SafeFile.BeforeReplace = _ => throw new System.IO.IOException("disk pulled");

        public void Dispose() => SafeFile.BeforeReplace = null;
    }
}
