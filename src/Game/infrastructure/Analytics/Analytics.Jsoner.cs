using Platform;

namespace Infrastructure;

public partial class Analytics
{
    /// <summary>The main loop's event builder. The error reporter never touches it: it composes in storage of its own.</summary>
    public static class Jsoner
    {
        const int Capacity = 64;

        static readonly JsonMembers builder = new(Capacity);

        static Jsoner() => PlatformHost.Resetting += builder.Clear;

        public static void Add(string key, string text) => builder.Add(key, text);

        public static void Add(string key, int value) => builder.Add(key, value);

        public static void Add(string key, long value) => builder.Add(key, value);

        public static void Add(string key, float value) => builder.Add(key, value);

        public static void AddParams(params object?[]? items) => builder.AddParams(items);

        public static string GetJsonAndClear() => builder.GetJsonAndClear();

        internal static void Clear() => builder.Clear();
    }
}
