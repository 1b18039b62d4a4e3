using System.Collections.Generic;
using System.Threading.Tasks;
using Platform;
using Tessark;

namespace Infrastructure;

public partial class Analytics
{
    /// <summary>
    /// Earned and spent currency, summed per (kind, item, currency, destinations) and sent at most
    /// once a second per sum, however often balances change. Main loop only.
    /// </summary>
    public static class Resources
    {
        const int Capacity = 16;
        const float FlushSeconds = 1;

        sealed class CacheItem
        {
            public Provider providers;
            public string eventName = "";
            public string item = "";
            public string currency = "";
            public int value;
        }

        static readonly Dictionary<(string Kind, string Item, string Currency, Provider Providers), CacheItem> cache = new(Capacity);
        // The dictionary does not promise an order; events leave in the order their sums began.
        static readonly List<CacheItem> order = new(Capacity);

        static Resources() => PlatformHost.Resetting += Empty;

        public static void Earn(string item, string currency, int value, Provider providers = Provider.Default) =>
            Add("earn", "earn_virtual_currency", item, currency, value, providers);

        public static void Spend(string item, string currency, int value, Provider providers = Provider.Default) =>
            Add("spend", "spend_virtual_currency", item, currency, value, providers);

        static void Add(string kind, string eventName, string item, string currency, int value, Provider providers)
        {
            item ??= "";
            currency ??= "";
            var key = (kind, item, currency, providers);
            if (cache.TryGetValue(key, out var sum))
            {
                sum.value += value;
                return;
            }
            sum = new CacheItem { providers = providers, eventName = eventName, item = item, currency = currency, value = value };
            cache.Add(key, sum);
            order.Add(sum);
        }

        /// <summary>Runs for the rest of the run: sends every sum, empties the cache and waits a second of real time.</summary>
        internal static async Task CheckAndSend()
        {
            while (true)
            {
                if (order.Count > 0)
                {
                    // Emptied before sending, so a sum begun while sending waits for the next pass.
                    var due = order.ToArray();
                    Empty();
                    foreach (var sum in due)
                        Design.NewEvent(sum.providers, sum.eventName, true, "currency", sum.currency, "value", sum.value, "item_category", sum.item);
                }
                await TaskEx.DelayInSeconds(FlushSeconds);
            }
        }

        static void Empty()
        {
            cache.Clear();
            order.Clear();
        }
    }
}
