namespace Platform;

/// <summary>A curve key; tangents are slopes (value per unit of time), infinite for a step.</summary>
public struct CurveKey
{
    public float Time, Value, InTangent, OutTangent;

    public CurveKey(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        Time = time; Value = value; InTangent = inTangent; OutTangent = outTangent;
    }
}
