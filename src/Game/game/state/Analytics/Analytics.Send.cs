namespace Vel;

public abstract partial class Analytics
{
    /// <summary>The catalogue: one sender per event, each to the default destination with the default parameters appended.</summary>
    public static partial class Send
    {
        static void Event(string name, params object?[] pairs) => Design.NewEvent(Provider.Default, name, true, pairs);
    }
}
