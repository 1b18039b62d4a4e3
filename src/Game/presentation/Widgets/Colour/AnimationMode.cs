namespace Tessark.Widgets;

/// <summary>How a colour widget's normalised time runs.</summary>
public enum AnimationMode
{
    PingPong = 0,
    Loop = 1,
    Once = 2,
}
