using System;
using System.Collections.Generic;
using Nimbrel;
using Platform;

namespace Infrastructure;

public partial class Analytics
{
    /// <summary>Sending events. Main loop only, except the already-composed form, which the error reporter uses from any thread.</summary>
    public static class Design
    {
        const int Capacity = 64;

        static DateTime? startTime;
        // Kept in memory only: each once-per-run event goes again in the next run.
        static readonly List<string> uniques = new(Capacity);

        static Design() => PlatformHost.Resetting += () =>
        {
            startTime = null;
            uniques.Clear();
        };

        /// <summary>Wall-clock start of <c>session_time</c>: the first event or default-parameter push of the run.</summary>
        static DateTime StartTime => startTime ??= Clock.Now;

        /// <summary>The caller's pairs, then the default parameters when asked; a failure is logged and the event is lost.</summary>
        public static void NewEvent(Provider providers, string eventName, bool appendDefaults, params object?[]? items)
        {
            string? json = Compose(items, appendDefaults);
            if (json != null) NewEvent(eventName, json, providers);
        }

        /// <summary>Sends only the first time this name comes here in the run; the name is kept even when sending fails.</summary>
        public static void NewUniqueEvent(Provider providers, string eventName, bool appendDefaults, params object?[]? items)
        {
            if (uniques.Contains(eventName)) return;
            uniques.Add(eventName);
            NewEvent(providers, eventName, appendDefaults, items);
        }

        /// <summary>Sends an already composed object. Touches no shared builder, so any thread may call it.</summary>
        internal static void NewEvent(string eventName, string json = "{}", Provider providers = Provider.Default)
        {
            try
            {
                string destinations = DestinationsOf(providers);
                Proxy.Analytics.LogEvent(destinations, eventName, json);
                Log.Info(logName + " LogEvent " + destinations + " " + eventName + " " + json);
            }
            catch (Exception e) { Log.Exception(e); }
        }

        /// <summary>Pushes the default parameters alone to the native SDK, which adds them to its own events.</summary>
        public static void UpdateDefaultParams()
        {
            string? json = Compose(null, appendDefaults: true);
            if (json == null) return;
            try { Proxy.Analytics.UpdateDefaultParams(json); }
            catch (Exception e) { Log.Exception(e); }
        }

        /// <summary>The finished object, or null (logged) when composing failed; the builder is left empty either way.</summary>
        static string? Compose(object?[]? items, bool appendDefaults)
        {
            try
            {
                _ = StartTime;
                Jsoner.AddParams(items);
                if (appendDefaults) AppendDefaults();
                return Jsoner.GetJsonAndClear();
            }
            catch (Exception e)
            {
                Jsoner.Clear();
                Log.Exception(e);
                return null;
            }
        }

        /// <summary>The game's parameters first, then session_number, session_time and internet, even when the game's provider fails.</summary>
        static void AppendDefaults()
        {
            var provider = OnDefaulParams;
            if (provider != null)
            {
                try { Jsoner.AddParams(provider()); }
                catch (Exception e) { Log.Exception(e); }
            }
            Jsoner.Add("session_number", Profile.Sessions);
            Jsoner.Add("session_time", (int)(Clock.Now - StartTime).TotalSeconds);
            Jsoner.Add("internet", Proxy.Ad.IsOnline() ? "Online" : "Offline");
        }
    }
}
