using System;
using System.Globalization;
using Nimbrel;
using Platform;

namespace Infrastructure;

public partial class Analytics
{
    /// <summary>
    /// Remote values, read by key at the moment of use: each call asks the native SDK again, also
    /// before the configuration has arrived. Nothing of the received configuration is kept here.
    /// </summary>
    public static class RemoteConfig
    {
        public enum State
        {
            Fetching = 0,
            Failed = 1,
            Received = 2,
        }

        public static State Status => remoteConfigState;

        /// <summary>The remote text, else the default (also when the native service is missing).</summary>
        public static string Get(string key, string defaultValue) => Ask(key, defaultValue) ?? defaultValue;

        /// <summary>A decimal integer (sign and surrounding blanks allowed); anything else gives the default, with a warning.</summary>
        public static int Get(string key, int defaultValue)
        {
            string defaultText = defaultValue.ToString(CultureInfo.InvariantCulture);
            string? answer = Ask(key, defaultText);
            if (answer == null) return defaultValue;
            if (int.TryParse(answer, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)) return value;
            WarnMalformed(key, answer, "an integer", defaultText);
            return defaultValue;
        }

        /// <summary>A finite decimal number (point, sign and exponent allowed); anything else gives the default, with a warning.</summary>
        public static float Get(string key, float defaultValue)
        {
            string defaultText = defaultValue.ToString(CultureInfo.InvariantCulture);
            string? answer = Ask(key, defaultText);
            if (answer == null) return defaultValue;
            if (float.TryParse(answer, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)) return value;
            WarnMalformed(key, answer, "a number", defaultText);
            return defaultValue;
        }

        /// <summary>The native answer; null without the service or when the call failed (logged).</summary>
        static string? Ask(string key, string defaultText)
        {
            Log.Info(logName + " GetRemoteConfigValue " + key + " : " + defaultText);
            try { return Proxy.RemoteConfig.GetRemoteConfigValue(key, defaultText); }
            catch (Exception e)
            {
                Log.Exception(e);
                return null;
            }
        }

        static void WarnMalformed(string key, string answer, string kind, string defaultText) =>
            Log.Warn(logName + " Remote config value " + key + " is not " + kind + ": \"" + answer + "\"; using the default " + defaultText);
    }
}
