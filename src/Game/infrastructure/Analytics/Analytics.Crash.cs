using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using System.Threading;
using Platform;

namespace Infrastructure;

public partial class Analytics
{
    /// <summary>
    /// The error reporter: warnings, errors and exceptions of the log become "vel_error" events.
    /// The log calls it on whatever thread wrote the line, possibly while the main loop composes an
    /// event, so each report is composed in its own storage and handed straight to the native call.
    /// At most <see cref="MaxReportsPerRun"/> reports leave in a run, so a flood of warnings cannot
    /// flood the disk or the network; the rest are counted and the count is logged at quit. The
    /// player's home folder is written as "~", keeping the user name out of the reports.
    /// </summary>
    public static class Crash
    {
        public const int MaxReportsPerRun = 50;
        const string EventName = "vel_error";
        const string StackKeyFormat = "stack{0}";
        static readonly char[] newLineSplitter = ['\n'];
        static readonly string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile).TrimEnd('/', '\\');

        static int reports;
        static int dropped;

        internal static readonly LogListener Listener = ApplicationLog;

        // Set while this thread sends a report: whatever that sending logs, its own failure included,
        // is dropped here instead of becoming another report.
        [ThreadStatic] static bool reporting;

        /// <summary>Reports dropped so far in this run for going over the limit.</summary>
        public static int Dropped => Volatile.Read(ref dropped);

        public static void Report(string type, string description, IReadOnlyList<string>? callStack)
        {
            if (reporting) return;
            if (Interlocked.Increment(ref reports) > MaxReportsPerRun)
            {
                if (Interlocked.Increment(ref dropped) == 1)
                    Log.Info(logName + " More than " + MaxReportsPerRun + " error reports in this run; the rest are counted, not sent");
                return;
            }
            reporting = true;
            try
            {
                int lines = callStack?.Count ?? 0;
                var members = new JsonMembers(2 + lines);
                members.Add("type", type);
                members.Add("description", WithoutHome(description));
                for (int i = 0; i < lines; i++) members.Add(string.Format(CultureInfo.InvariantCulture, StackKeyFormat, i), WithoutHome(callStack![i]));
                Design.NewEvent(EventName, members.GetJsonAndClear());
            }
            finally { reporting = false; }
        }

        /// <summary>Logs how many reports the limit held back; nothing when none were.</summary>
        internal static void NoteDropped()
        {
            int count = Dropped;
            if (count > 0) Log.Info(logName + " " + count.ToString(CultureInfo.InvariantCulture) + " error reports were not sent in this run (limit " + MaxReportsPerRun + ")");
        }

        internal static void StartRun()
        {
            Volatile.Write(ref reports, 0);
            Volatile.Write(ref dropped, 0);
        }

        /// <summary>The text with the home folder written as "~" wherever it starts a path.</summary>
        internal static string WithoutHome(string text)
        {
            if (home.Length < 2 || string.IsNullOrEmpty(text)) return text;
            var comparison = OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
            int at = text.IndexOf(home, comparison);
            if (at < 0) return text;
            var result = new StringBuilder(text.Length);
            int from = 0;
            while (at >= 0)
            {
                int end = at + home.Length;
                // "/home/ann" must not turn "/home/anna" into "~a".
                bool wholeFolder = end == text.Length || !IsNameChar(text[end]);
                result.Append(text, from, at - from).Append(wholeFolder ? "~" : text.Substring(at, home.Length));
                from = end;
                at = text.IndexOf(home, from, comparison);
            }
            return result.Append(text, from, text.Length - from).ToString();
        }

        static bool IsNameChar(char c) => char.IsLetterOrDigit(c) || c is '_' or '-' or '.';

        static void ApplicationLog(string condition, string stackTrace, LogKind type)
        {
            string? reportType = type switch
            {
                LogKind.Error or LogKind.Exception => "exception",
                LogKind.Warning => "warning",
                _ => null,
            };
            if (reportType != null) Report(reportType, condition, StackLines(stackTrace));
        }

        /// <summary>The trace cut at line feeds, without empty lines.</summary>
        static List<string> StackLines(string stackTrace)
        {
            var lines = new List<string>();
            foreach (var line in (stackTrace ?? "").Split(newLineSplitter))
            {
                string trimmed = line.TrimEnd('\r');
                if (!string.IsNullOrWhiteSpace(trimmed)) lines.Add(trimmed);
            }
            return lines;
        }
    }
}
