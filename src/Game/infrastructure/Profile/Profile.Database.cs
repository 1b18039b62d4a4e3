using System;
using System.Collections.Generic;
using Platform;

namespace Infrastructure;

public partial class Profile
{
    /// <summary>
    /// The persisted base record; the game's record derives from it and its fields follow these in
    /// the file. Counters are guarded integers; each starts masked, never as a plain zero.
    /// </summary>
    public class Database
    {
        public int version;
        public GuardedInt sessions = 0;
        public GuardedInt level = 1;
        public GuardedInt score = 0;
        public GuardedInt highScore = 0;
        public GuardedInt campainLevel = 1;
        public GuardedInt campainScore = 0;
        public GuardedInt campainHighScore = 0;
        public GuardedInt challengeLevel = 1;
        public GuardedInt challengeScore = 0;
        public GuardedInt challengeHighScore = 0;
        public GuardedInt gems = 0;
        public GuardedInt coins = 0;
        public GuardedInt keys = 0;
        public bool noAds;
        public bool instagram;
        public List<Item> items = new();
        public List<KeyValue> values = new();

        /// <summary>
        /// Called once the stored record has been read: mends what a damaged file left that the
        /// game cannot use, with one warning per kind of damage, and keeps everything else.
        /// </summary>
        protected internal virtual void Repair()
        {
            items = Repaired(items, nameof(items));
            values = Repaired(values, nameof(values));
        }

        /// <summary>A null list as an empty one, without its null entries and the entries <paramref name="unusable"/> picks.</summary>
        protected static List<T> Repaired<T>(List<T>? list, string name, Predicate<T>? unusable = null, string unusableReason = "")
        {
            if (list == null)
            {
                WarnRepaired(name + " was null; it is empty now");
                return new();
            }
            int nulls = list.RemoveAll(static entry => entry == null);
            if (nulls > 0) WarnRepaired($"{name} held {nulls} null entries; they were dropped");
            int unusableCount = unusable == null ? 0 : list.RemoveAll(unusable);
            if (unusableCount > 0) WarnRepaired($"{name} held {unusableCount} entries {unusableReason}; they were dropped");
            return list;
        }

        protected static void WarnRepaired(string what) => Log.Warn(logName + "The stored profile was damaged: " + what);
    }

    /// <summary>An owned item or once-only flag, with the wall-clock second it was added.</summary>
    public class Item
    {
        public string sku = "";
        public long time;
    }

    public class KeyValue
    {
        public string k = "";
        public string v = "";
    }
}
