using System;
using Platform;

namespace Critterholm;

/// <summary>
/// The game's sounds, synthesised when first loaded so the repository carries no audio files:
/// short effects under "Sounds/" named after the sound catalogue's entries, and one looping
/// tune per environment ("Sounds/env0_music" to "Sounds/env4_music") that ends where it starts.
/// </summary>
public static class GameSoundClips
{
    public const string Folder = "Sounds/";
    public const int EnvironmentCount = 5;
    const float Tau = MathF.PI * 2f;
    const int TuneBars = 4;

    readonly record struct Effect(string Name, float Seconds, Func<float, float> Wave);

    static readonly Effect[] Effects =
    [
        new("buttonClick", 0.06f, t => Blip(1400f, 40f, t)),
        new("homeStateOpen", 0.35f, t => Chirp(440f, 660f, 0.35f, t)),
        new("exploreStateOpen", 0.45f, t => Notes(t, 0.15f, 60, 64, 67)),
        new("battleStateOpen", 0.5f, t => Notes(t, 0.12f, 55, 55, 62, 67)),
        new("battleStateClick", 0.08f, t => Blip(900f, 30f, t)),
        new("bossCampBattleStateOpen", 0.7f, t => Notes(t, 0.17f, 43, 46, 50, 55)),
        new("bossCampBattleStateClick", 0.1f, t => Blip(600f, 25f, t)),
        new("win", 0.9f, t => Notes(t, 0.15f, 60, 64, 67, 72, 76, 79)),
        new("lose", 0.9f, t => Notes(t, 0.3f, 60, 56, 53)),
        new("monsterAttack0", 0.2f, t => Hit(t, 18f, 0.2f)),
        new("monsterAttack1", 0.25f, t => Hit(t, 14f, 0.5f)),
        new("monsterAttack2", 0.3f, t => Hit(t, 10f, 0.8f)),
        new("monsterSpecialAttackHit", 0.45f, t => 0.6f * Hit(t, 7f, 0.3f) + 0.4f * Chirp(880f, 220f, 0.45f, t)),
        new("monsterDeath", 0.8f, t => Chirp(400f, 80f, 0.8f, t)),
        new("monsterLevelUp", 0.6f, t => Notes(t, 0.1f, 67, 71, 74, 79, 83, 86)),
        new("monsterEvolveStart", 1f, t => Chirp(200f, 800f, 1f, t)),
        new("monsterEvolveDone", 0.8f, t => Notes(t, 0.2f, 72, 76, 79, 84)),
        new("monsterHeal", 0.5f, t => Chirp(500f, 1000f, 0.5f, t) * 0.7f),
        new("monsterRescue", 0.6f, t => Notes(t, 0.2f, 64, 67, 72)),
        new("monsterRevive", 0.7f, t => Notes(t, 0.175f, 60, 67, 72, 79)),
        new("resourceBoxOpen", 0.3f, t => 0.5f * Hit(t, 25f, 0.9f) + 0.5f * Blip(1200f, 12f, t)),
        new("openBossCampGift", 0.8f, t => Notes(t, 0.2f, 72, 79, 84, 91)),
        new("magnetCatch", 0.15f, t => Chirp(1500f, 2200f, 0.15f, t)),
        new("battleWinReward", 0.6f, t => Notes(t, 0.1f, 76, 79, 84, 88, 91, 96)),
        new("npcLookAtPlayer", 0.25f, t => Chirp(700f, 950f, 0.25f, t)),
        new("playerDropItem", 0.2f, t => Chirp(600f, 300f, 0.2f, t)),
        new("playerGetItem", 0.2f, t => Chirp(800f, 1300f, 0.2f, t)),
        new("counterParticle", 0.08f, t => Blip(2000f, 45f, t)),
        new("counterFinished", 0.3f, t => Notes(t, 0.1f, 84, 88, 91)),
    ];

    /// <summary>Root note, scale steps and beat of each environment's tune.</summary>
    static readonly (int Root, int[] Steps, float Beat)[] Tunes =
    [
        (60, [0, 4, 7, 12, 7, 4, 9, 7], 0.25f),
        (62, [0, 3, 7, 10, 9, 7, 5, 3], 0.22f),
        (64, [0, 3, 7, 3, 8, 7, 3, 2], 0.3f),
        (65, [0, 4, 6, 11, 12, 11, 7, 4], 0.2f),
        (55, [0, 7, 10, 12, 10, 7, 5, 2], 0.18f),
    ];


    public static string MusicPath(int environment) => Folder + "env" + environment + "_music";

    /// <summary>Defines every sound; each is made on its first load.</summary>
    public static void Register()
    {
        foreach (var effect in Effects)
            Assets.DefineSound(Folder + effect.Name, () => SoundClip.Synth(effect.Name, effect.Seconds, effect.Wave));
        for (int i = 0; i < EnvironmentCount; i++)
        {
            var (root, steps, beat) = Tunes[i];
            string path = MusicPath(i);
            float seconds = steps.Length * TuneBars * beat;
            Assets.DefineSound(path, () => SoundClip.Synth(path[Folder.Length..], seconds, t => Tune(t, root, steps, beat)));
        }
    }

    static float Frequency(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);

    /// <summary>A sine that dies away at the given rate per second.</summary>
    static float Blip(float frequency, float decay, float t) => MathF.Sin(Tau * frequency * t) * MathF.Exp(-decay * t) * 0.8f;

    /// <summary>A sine gliding from one frequency to another over its length, faded at both ends.</summary>
    static float Chirp(float from, float to, float seconds, float t)
    {
        float phase = Tau * (from * t + (to - from) * t * t / (2f * seconds));
        return MathF.Sin(phase) * Edges(t, seconds) * 0.6f;
    }

    /// <summary>Plucked triangle notes one after another.</summary>
    static float Notes(float t, float noteSeconds, params ReadOnlySpan<int> notes)
    {
        int index = Math.Min((int)(t / noteSeconds), notes.Length - 1);
        float local = t - index * noteSeconds;
        return Triangle(Frequency(notes[index]) * local) * MathF.Exp(-6f * local) * Edges(local, noteSeconds) * 0.6f;
    }

    /// <summary>A thump: noise and a falling low tone; brightness 0 is dull, 1 is crisp.</summary>
    static float Hit(float t, float decay, float brightness)
    {
        float noise = HashNoise((int)(t * 48000f * (0.25f + brightness)));
        float body = MathF.Sin(Tau * (90f * t + 60f * MathF.Exp(-20f * t)));
        return (noise * 0.5f + body * 0.7f) * MathF.Exp(-decay * t) * 0.8f;
    }

    /// <summary>Melody over a bass on the beat; every note closes within its beat, so the loop joins cleanly.</summary>
    static float Tune(float t, int root, int[] steps, float beat)
    {
        int step = (int)(t / beat);
        float local = t - step * beat;
        int bar = step / steps.Length % TuneBars;
        int melody = root + 12 + steps[step % steps.Length] + (bar == 2 ? 5 : bar == 3 ? 7 : 0);
        int bass = root - 12 + (bar == 2 ? 5 : bar == 3 ? 7 : 0);
        float fade = Edges(local, beat);
        float lead = Triangle(Frequency(melody) * local) * MathF.Exp(-3f * local) * 0.35f;
        float low = MathF.Sin(Tau * Frequency(bass) * t) * 0.25f;
        return (lead + low * (step % 2 == 0 ? 1f : 0.6f)) * fade;
    }

    static float Triangle(float cycles)
    {
        float f = cycles - MathF.Floor(cycles);
        return 4f * MathF.Abs(f - 0.5f) - 1f;
    }

    /// <summary>Short ramps at both ends of a span, so no note starts or stops with a click.</summary>
    static float Edges(float t, float seconds)
    {
        const float Ramp = 0.005f;
        return Math.Clamp(Math.Min(t, seconds - t) / Ramp, 0f, 1f);
    }

    static float HashNoise(int n)
    {
        uint x = unchecked((uint)n * 0x9E3779B1u);
        x ^= x >> 15;
        x *= 0x85EBCA77u;
        x ^= x >> 13;
        return x / (float)uint.MaxValue * 2f - 1f;
    }
}
