using System.Text.Json;
using Platform;

namespace Tessark;

/// <summary>
/// The stored form of one timer: id, startTime and duration in this order, and the use only when
/// there is one, so timers of single-use ids read and write exactly as they always have.
/// </summary>
sealed class TimeDataJson : IPlainJsonConverter<Timer.TimeData>
{
    public void Write(Utf8JsonWriter writer, Timer.TimeData value)
    {
        if (value == null)
        {
            writer.WriteNullValue();
            return;
        }
        writer.WriteStartObject();
        writer.WriteNumber("id", value.id);
        writer.WriteNumber("startTime", value.startTime);
        // JSON has no NaN; a timer without a real length counts as over rather than failing the save.
        writer.WriteNumber("duration", float.IsFinite(value.duration) ? value.duration : 0f);
        if (value.use.Length > 0) writer.WriteString("use", value.use);
        writer.WriteEndObject();
    }

    public bool TryRead(JsonItem item, out Timer.TimeData value)
    {
        value = new Timer.TimeData();
        if (item.Kind != JsonKind.Object) return false;
        if (item.TryGet("id", out var id) && id.TryInt(out int i)) value.id = i;
        if (item.TryGet("startTime", out var start) && start.TryLong(out long s)) value.startTime = s;
        if (item.TryGet("duration", out var duration) && duration.TryFloat(out float d)) value.duration = d;
        if (item.TryGet("use", out var use) && use.AsString is { } u) value.use = u;
        return true;
    }
}
