using System.Numerics;
using System.Text.Json;

namespace Platform;

/// <summary>
/// A struct of up to four floats as an object of named components ({x, y, z, w} or {r, g, b, a}).
/// Absent components read as 0; any component that is not a float makes the whole value not fit.
/// </summary>
internal sealed class FloatGroupCodec : ValueCodec
{
    readonly string[] names;
    readonly JsonEncodedText[] encodedNames;
    readonly Func<object, Vector4> split;
    readonly Func<Vector4, object> join;

    FloatGroupCodec(string[] names, Func<object, Vector4> split, Func<Vector4, object> join)
    {
        this.names = names;
        encodedNames = Array.ConvertAll(names, n => JsonEncodedText.Encode(n));
        this.split = split;
        this.join = join;
    }

    public static readonly FloatGroupCodec ForVector2 = new(["x", "y"],
        o => { var v = (Vector2)o; return new Vector4(v.X, v.Y, 0, 0); },
        v => new Vector2(v.X, v.Y));

    public static readonly FloatGroupCodec ForVector3 = new(["x", "y", "z"],
        o => { var v = (Vector3)o; return new Vector4(v.X, v.Y, v.Z, 0); },
        v => new Vector3(v.X, v.Y, v.Z));

    public static readonly FloatGroupCodec ForVector4 = new(["x", "y", "z", "w"], o => (Vector4)o, v => v);

    public static readonly FloatGroupCodec ForQuaternion = new(["x", "y", "z", "w"],
        o => { var q = (Quaternion)o; return new Vector4(q.X, q.Y, q.Z, q.W); },
        v => new Quaternion(v.X, v.Y, v.Z, v.W));

    public static readonly FloatGroupCodec ForRgba = new(["r", "g", "b", "a"],
        o => ((Rgba)o).ToVector4(),
        v => new Rgba(v.X, v.Y, v.Z, v.W));

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        var v = split(value!);
        writer.WriteStartObject();
        for (int i = 0; i < names.Length; i++)
        {
            writer.WritePropertyName(encodedNames[i]);
            JsonNumbers.Write(writer, v[i]);
        }
        writer.WriteEndObject();
    }

    public override bool TryRead(JsonItem item, out object? value)
    {
        value = null;
        if (item.Kind != JsonKind.Object) return false;
        var v = default(Vector4);
        foreach (var (key, component) in item.members)
        {
            int index = Array.IndexOf(names, key);
            if (index < 0) continue;
            if (!component.TryFloat(out float f)) return false;
            v[index] = f;
        }
        value = join(v);
        return true;
    }
}
