using System;

namespace Tessark;

/// <summary>Memory figures for the console, in whole megabytes, from the runtime's own counts.</summary>
internal static class DeviceFigures
{
    const long Megabyte = 1048576;

    /// <summary>The memory the runtime may use on this machine.</summary>
    public static long SystemMemoryMb => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte;

    /// <summary>Not reported by the platform yet.</summary>
    public static long GraphicsMemoryMb => 0;

    /// <summary>The managed heap: bytes in use, bytes committed, and committed bytes not in use.</summary>
    public static (long Allocated, long Reserved, long Unused) HeapMb()
    {
        var info = GC.GetGCMemoryInfo();
        long allocated = GC.GetTotalMemory(forceFullCollection: false);
        long reserved = info.TotalCommittedBytes;
        return (allocated / Megabyte, reserved / Megabyte, Math.Max(0, reserved - allocated) / Megabyte);
    }
}
