using Platform;

namespace Tessark.Audio;

/// <summary>Volume fades on game time, so they stand still at time scale 0; a fade time of 0 lands at once.</summary>
static class VolumeFade
{
    public static float Step(float volume, float target, float seconds)
    {
        float step = seconds > 0 ? Clock.Delta / seconds : float.PositiveInfinity;
        return VecMath.MoveTowards(volume, target, step);
    }
}
