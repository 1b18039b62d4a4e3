namespace Platform;

/// <summary>How a curve continues before its first key or after its last.</summary>
public enum CurveWrap
{
    /// <summary>Evaluates like Clamp but reads back as unset.</summary>
    Unset = 0,
    Clamp = 1,
    ClampForever = 2,
    Loop = 3,
    PingPong = 4,
}
