using System;
using System.Collections.Generic;
using System.Globalization;
using Platform;

namespace Infrastructure;

public partial class Analytics
{
    /// <summary>
    /// The error reporter: warnings, errors and exceptions of the log become "vel_error" events.
    /// The log calls it on whatever thread wrote the line, possibly while the main loop composes an
    /// event, so each report is composed in its own storage and handed straight to the native call.
    /// </summary>
    public static class Crash
    {
        const string EventName = "vel_error";
        const string StackKeyFormat = "stack{0}";
        static readonly char[] newLineSplitter = ['\n'];

        internal static readonly LogListener Listener = ApplicationLog;

        // Set while this thread sends a report: whatever that sending logs, its own failure included,
        // is dropped here instead of becoming another report.
        [ThreadStatic] static bool reporting;

        public static void Report(string type, string description, IReadOnlyList<string>? callStack)
        {
            if (reporting) return;
            reporting = true;
            try
            {
                int lines = callStack?.Count ?? 0;
                var members = new JsonMembers(2 + lines);
                members.Add("type", type);
                members.Add("description", description);
                for (int i = 0; i < lines; i++) members.Add(string.Format(CultureInfo.InvariantCulture, StackKeyFormat, i), callStack![i]);
                Design.NewEvent(EventName, members.GetJsonAndClear());
            }
            finally { reporting = false; }
        }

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
