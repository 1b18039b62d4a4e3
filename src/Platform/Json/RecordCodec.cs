using System.Text.Json;

namespace Platform;

/// <summary>A plain record (class or struct) as an object of its fields; its plan is built on first use.</summary>
internal sealed class RecordCodec : ValueCodec
{
    readonly Type type;
    // Lazy so a record that holds its own type (a tree node) does not recurse while its codec is built.
    readonly Lazy<RecordPlan> plan;

    public RecordCodec(Type type)
    {
        this.type = type;
        plan = new Lazy<RecordPlan>(() => new RecordPlan(type));
    }

    public RecordPlan Plan => plan.Value;

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        if (value == null) writer.WriteNullValue();
        else Plan.Write(writer, value);
    }

    public override bool TryRead(JsonItem item, out object? value)
    {
        value = null;
        if (item.Kind == JsonKind.Null) return !type.IsValueType;
        if (item.Kind != JsonKind.Object) return false;
        value = Plan.Create();
        Plan.Fill(item, value);
        return true;
    }
}
