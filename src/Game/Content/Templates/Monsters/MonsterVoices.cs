using System;
using Platform;

namespace Critterholm;

/// <summary>
/// Each monster type's intro call and damage cry, synthesised on first load as
/// "Sounds/Monsters/type_intro" and "Sounds/Monsters/type_damage": the race sets the timbre and the
/// type the pitch.
/// </summary>
public static class MonsterVoices
{
    const float Tau = MathF.PI * 2f;
    const float IntroSeconds = 0.5f, DamageSeconds = 0.25f;

    public static string IntroPath(int type) => $"Sounds/Monsters/{type}_intro";
    public static string DamagePath(int type) => $"Sounds/Monsters/{type}_damage";

    public static void Register()
    {
        for (int type = 0; type < MonsterNames.TypeCount; type++)
        {
            int t = type;
            float pitch = 220f * MathF.Pow(2f, (t % 4) / 4f + (3 - t / 4) * 0.25f);
            int race = t / 4;
            Assets.DefineSound(IntroPath(t), () => SoundClip.Synth($"{t}_intro", IntroSeconds, s => Call(s, pitch, race)));
            Assets.DefineSound(DamagePath(t), () => SoundClip.Synth($"{t}_damage", DamageSeconds, s => Cry(s, pitch * 1.5f, race)));
        }
    }

    /// <summary>A call that rises, then falls, warbling faster for the sharper races.</summary>
    static float Call(float t, float pitch, int race)
    {
        float shape = MathF.Sin(MathF.PI * t / IntroSeconds);
        float warble = 1f + 0.04f * MathF.Sin(Tau * (5f + 3f * race) * t);
        float phase = Tau * pitch * warble * (t + 0.6f * t * t / IntroSeconds);
        return Voice(phase, race) * shape * 0.6f;
    }

    /// <summary>A short falling yelp.</summary>
    static float Cry(float t, float pitch, int race)
    {
        float fall = pitch * (1f - 0.5f * t / DamageSeconds);
        float fade = MathF.Exp(-10f * t) * MathF.Min(1f, t / 0.004f);
        return Voice(Tau * fall * t, race) * fade * 0.7f;
    }

    // Leaf soft (sine), Wing airy (sine with an octave), Claw rough (square-ish), Skull hollow (odd harmonics).
    static float Voice(float phase, int race) => race switch
    {
        0 => MathF.Sin(phase),
        1 => 0.7f * MathF.Sin(phase) + 0.3f * MathF.Sin(2f * phase),
        2 => MathF.Tanh(3f * MathF.Sin(phase)),
        _ => 0.6f * MathF.Sin(phase) + 0.3f * MathF.Sin(3f * phase) + 0.1f * MathF.Sin(5f * phase),
    };
}
