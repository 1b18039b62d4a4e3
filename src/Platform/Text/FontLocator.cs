/*
 * Returns the first usable font path from three sources in turn: the caller's override, the answer
 * of fontconfig's fc-match tool, then a fixed list of install paths. A failed fc-match run only
 * moves the search on, and Locate gives null when the list has no match either.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Platform;

/// <summary>Finds DejaVu Sans on this machine; the repository carries no font file.</summary>
internal static class FontLocator
{
    const string Family = "DejaVu Sans";
    const int FontconfigTimeoutMs = 2000;

    /// <summary>
    /// Tried in this order; the first that exists wins.
    /// </summary>
    static readonly string[] StandardPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/local/share/fonts/DejaVuSans.ttf",
    };

    public static string? Locate(string? overridePath)
    {
        if (!string.IsNullOrEmpty(overridePath))
        {
            if (File.Exists(overridePath)) return Path.GetFullPath(overridePath);
            Log.Warn($"Font file '{overridePath}' does not exist; looking for {Family} instead");
        }
        return AskFontconfig() ?? Array.Find(StandardPaths, File.Exists);
    }

    // Started without a shell, the family passed as one argument.
    static string? AskFontconfig()
    {
        var info = new ProcessStartInfo("fc-match")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        info.ArgumentList.Add("-f");
        info.ArgumentList.Add("%{file}");
        info.ArgumentList.Add(Family);
        try
        {
            using var process = Process.Start(info);
            if (process == null) return null;
            // Both pipes are drained while the process runs, since a full one would block fc-match
            // until the timeout.
            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            // Each wait has its own limit, so a stuck run can take about twice the timeout.
            if (!process.WaitForExit(FontconfigTimeoutMs) || !output.Wait(FontconfigTimeoutMs))
            {
                process.Kill(entireProcessTree: true);
                return null;
            }
            string file = output.Result.Trim();
            return IsTrueTypeFile(file) ? file : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            // Process.Start throws Win32Exception when fc-match is not installed; null sends
            // Locate on to the standard paths.
            return null;
        }
    }

    // fontconfig may answer with a substitute of another format, which we cannot read.
    static bool IsTrueTypeFile(string file) =>
        file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) && File.Exists(file);
}
