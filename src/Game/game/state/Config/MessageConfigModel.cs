using Platform;

namespace Vel;

/// <summary>One message style: the text with the value in place of {0}, its colour, time on screen and font size.</summary>
public class MessageConfigModel
{
    public string format = "{0}";
    public Rgba color = Rgba.White;
    public float duration = 1;
    public int size = 100;
}
