using System.Collections.Generic;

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
