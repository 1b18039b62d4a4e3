using Tessark;

namespace Vel;

public abstract partial class Analytics
{
    /// <summary>The remotely chosen event and how often the player has done it; stored under "best_action".</summary>
    public class BestActionEventModel
    {
        public const string StoreKey = "best_action";

        public string name = "";
        public int count;
        public int desieredCount;

        /// <summary>The stored record, or a new empty one when none can be read.</summary>
        public static BestActionEventModel Load() => PlayerPrefsEx.GetObject<BestActionEventModel>(StoreKey, null) ?? new BestActionEventModel();

        public void Save() => PlayerPrefsEx.SetObject(StoreKey, this);
    }

    public static partial class Send
    {
        /// <summary>Counts a matching event and reports "best_action" at every match from the chosen count on.</summary>
        public static void OnEventSend(string eventName)
        {
            var record = BestActionEventModel.Load();
            if (string.IsNullOrEmpty(record.name) || record.name != eventName) return;
            record.count += 1;
            record.Save();
            if (record.count >= record.desieredCount) Event("best_action", "eventName", record.name, "count", record.count);
        }

        static void Counted(string eventName, params object?[] pairs)
        {
            Event(eventName, pairs);
            OnEventSend(eventName);
        }
    }
}
