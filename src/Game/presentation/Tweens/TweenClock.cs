using System;

namespace Pivora;

static class TweenClock
{
    /// <summary>
    /// The tween fraction after one frame of dt seconds. A basis of no length (a curve without keys,
    /// or a zero duration) completes in the first frame that moves time, instead of dividing by zero.
    /// </summary>
    public static float Advance(float timer, float dt, float basis, float timeScale)
    {
        if (basis > 0) return timer + dt / basis * timeScale;
        return dt > 0 ? Math.Max(timer, 1) : timer;
    }
}
