using System.Collections.Generic;
using System.Globalization;

namespace Vel;

public abstract partial class Analytics
{
    /// <summary>
    /// Nested values of an event as one text: single quotes, so the text needs no escaping inside
    /// the event's own JSON. Entries keep their order; taking the text empties the builder.
    /// </summary>
    public sealed class JsonBuilder
    {
        const int Capacity = 64;

        readonly List<string> entries = new(Capacity);

        public JsonBuilder Add(string key, long value)
        {
            entries.Add("'" + key + "':" + value.ToString(CultureInfo.InvariantCulture));
            return this;
        }

        public JsonBuilder Add(string key, string value)
        {
            entries.Add("'" + key + "':'" + value + "'");
            return this;
        }

        public string GetJsonAndClear()
        {
            string text = "{" + string.Join(",", entries) + "}";
            entries.Clear();
            return text;
        }
    }

    /// <summary>The one builder every sender shares; main loop only.</summary>
    static readonly JsonBuilder json = new();
}
