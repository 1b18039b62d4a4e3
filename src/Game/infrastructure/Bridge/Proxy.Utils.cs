/*
 * Forwards rating and sharing calls to native services that start-up fetches and a host reset sets
 * back to null.
 */
using Platform;

namespace Nimbrel;

public partial class Proxy
{
    /// <summary>Rating and sharing.</summary>
    public static class Utils
    {
        /// <summary>The answer comes back as <see cref="Events.OnRateAppResult"/>.</summary>
        public static void ShowRateus()
        {
            // Written before the call because a missing service, shown here as "null", makes the
            // call a silent no-op.
            Log.Info("objectRateApp: " + (objectRateApp?.ToString() ?? "null"));
            objectRateApp?.Show();
        }

        public static void ShareText(string text) => objectSharing?.ShareText(text);

        public static void ShareFile(string path, string text) => objectSharing?.ShareFile(path, text);

        public static void ShareLog() => objectSharing?.ShareLog();
    }
}
