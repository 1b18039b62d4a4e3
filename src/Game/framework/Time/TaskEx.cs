using System.Threading.Tasks;
using Platform;

namespace Tessark;

/// <summary>Waits for asynchronous code on the main loop; continuations resume on the main loop.</summary>
public static class TaskEx
{
    /// <summary>Gives the loop one turn: the caller resumes in the next frame.</summary>
    public static Task Yield() => MainLoop.NextFrame();

    /// <summary>Done once that much real time has passed, checked once a frame; at once for 0 or less.</summary>
    public static Task DelayInSeconds(float seconds) => MainLoop.Delay(seconds, TimeKind.Real);
}
