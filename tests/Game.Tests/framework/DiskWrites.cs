using System;
using Platform;

namespace Critterholm.Tests.Framework;

/// <summary>The stores write off the main thread; a test that looks at the disk waits for them first.</summary>
static class DiskWrites
{
    public static void Finish() => Assert.True(WriteBehind.WaitForAll(TimeSpan.FromSeconds(10)), "writes still in flight");
}
