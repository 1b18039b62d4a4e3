namespace Platform;

/// <summary>
/// A value over time through keys joined by cubic Hermite segments. Keys stay in time order
/// (<see cref="AddKey(CurveKey)"/> inserts in place; code that fills <see cref="Keys"/> itself keeps the order).
/// An infinite tangent on either side of a segment holds the left key's value across it.
/// </summary>
public sealed class KeyCurve
{
    public List<CurveKey> Keys = new();
    public CurveWrap PreWrap;
    public CurveWrap PostWrap;

    public KeyCurve() { }

    public KeyCurve(params CurveKey[] keys)
    {
        foreach (var key in keys) AddKey(key);
    }

    public int KeyCount => Keys.Count;

    /// <summary>Time of the last key; 0 without keys.</summary>
    public float LastTime => Keys.Count == 0 ? 0f : Keys[^1].Time;

    /// <summary>A straight line from (t0, v0) to (t1, v1): both tangents are its slope.</summary>
    public static KeyCurve Linear(float t0, float v0, float t1, float v1)
    {
        float slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
        return new KeyCurve(new CurveKey(t0, v0, slope, slope), new CurveKey(t1, v1, slope, slope));
    }

    /// <summary>An S-shaped ease from (t0, v0) to (t1, v1): flat tangents.</summary>
    public static KeyCurve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new CurveKey(t0, v0), new CurveKey(t1, v1));

    /// <summary>The value v everywhere, keyed at 0 and 1.</summary>
    public static KeyCurve Constant(float v) => new(new CurveKey(0f, v), new CurveKey(1f, v));

    /// <summary>Inserts the key after any keys at the same or earlier time; returns its index.</summary>
    public int AddKey(CurveKey key)
    {
        int index = Keys.Count;
        while (index > 0 && Keys[index - 1].Time > key.Time) index--;
        Keys.Insert(index, key);
        return index;
    }

    public int AddKey(float time, float value) => AddKey(new CurveKey(time, value));

    public float Evaluate(float t)
    {
        int count = Keys.Count;
        if (count == 0) return 0f;
        if (count == 1) return Keys[0].Value;

        float first = Keys[0].Time, last = Keys[count - 1].Time;
        if (t < first) t = Wrap(t, first, last, PreWrap);
        else if (t > last) t = Wrap(t, first, last, PostWrap);

        if (t <= first) return Keys[0].Value;
        if (t >= last) return Keys[count - 1].Value;
        int right = FirstKeyAfter(t);
        return Segment(Keys[right - 1], Keys[right], t);
    }

    static float Wrap(float t, float first, float last, CurveWrap wrap)
    {
        float span = last - first;
        if (span <= 0f) return first;
        return wrap switch
        {
            CurveWrap.Loop => first + VecMath.Repeat(t - first, span),
            CurveWrap.PingPong => first + VecMath.PingPong(t - first, span),
            _ => Math.Clamp(t, first, last),
        };
    }

    // Index of the first key whose time is above t; t lies strictly inside the key range.
    int FirstKeyAfter(float t)
    {
        int low = 1, high = Keys.Count - 1;
        while (low < high)
        {
            int mid = (low + high) >> 1;
            if (Keys[mid].Time > t) high = mid;
            else low = mid + 1;
        }
        return low;
    }

    static float Segment(CurveKey left, CurveKey right, float t)
    {
        float duration = right.Time - left.Time;
        if (duration <= 0f) return right.Value;
        if (float.IsInfinity(left.OutTangent) || float.IsInfinity(right.InTangent)) return left.Value;

        float s = (t - left.Time) / duration;
        float s2 = s * s, s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * left.Value + h10 * duration * left.OutTangent + h01 * right.Value + h11 * duration * right.InTangent;
    }
}
