namespace Platform;

/// <summary>
/// Every playing voice, and the mix of them into 48 kHz interleaved stereo float frames.
/// Voices advance in the late-update phase by unscaled time × pitch, so a clip ends on time
/// whether or not a device plays the mix; a voice started during a frame's updates begins
/// advancing in the next frame. Without a device, or muted, nothing asks for the mix and the
/// output is discarded. At most <see cref="MaxVoices"/>: one more drops the oldest one-shot
/// (the oldest voice when none is a one-shot).
/// </summary>
public static class AudioOut
{
    public const int SampleRate = 48_000;
    public const int MaxVoices = 64;

    static readonly Voice[] voices = new Voice[MaxVoices];
    static readonly List<SoundMixer> blending = new();
    static int count;
    static long nextStamp;

    public static int VoiceCount => count;

    /// <summary>Fills interleaved stereo frames with the voices' next samples.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        int frames = stereo.Length / 2;
        for (int i = 0; i < count; i++)
        {
            var v = voices[i];
            if (!v.Paused && !v.RenderEnded) Render(v, stereo, frames);
        }
        foreach (ref float s in stereo) s = Math.Clamp(s, -1f, 1f);
    }

    static void Render(Voice v, Span<float> into, int frames)
    {
        var data = v.Clip.Data;
        int channels = v.Clip.Channels, length = v.Clip.FrameCount;
        bool loops = v.Loops;
        double cursor = v.Cursor;
        for (int f = 0; f < frames; f++)
        {
            if (cursor >= length)
            {
                if (!loops || length == 0)
                {
                    v.RenderEnded = true;
                    break;
                }
                cursor %= length;
            }
            int i0 = (int)cursor;
            int i1 = i0 + 1 < length ? i0 + 1 : loops ? 0 : i0;
            float t = (float)(cursor - i0);
            float left = Lerp(data[i0 * channels], data[i1 * channels], t);
            float right = channels == 2 ? Lerp(data[i0 * 2 + 1], data[i1 * 2 + 1], t) : left;
            into[f * 2] += left * v.GainLeft;
            into[f * 2 + 1] += right * v.GainRight;
            cursor += v.Rate;
        }
        v.Cursor = cursor;
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>The late-update phase: mixer blends, then voice times, then gains from the emitters and the listener.</summary>
    internal static void LateUpdate()
    {
        double now = Clock.UnscaledTimePrecise;
        for (int i = blending.Count - 1; i >= 0; i--)
            if (!blending[i].AdvanceBlend(now)) blending.RemoveAt(i);
        var listener = SoundListener.Pose();
        for (int i = count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (!v.Paused && v.StartFrame != Clock.FrameCount && !Advance(v, Clock.UnscaledDelta)) RemoveAt(i);
            else Refresh(v, listener);
        }
    }

    static bool Advance(Voice v, float dt)
    {
        v.Time += dt * PitchOf(v.Emitter);
        double length = v.Clip.Duration;
        if (v.Time < length) return true;
        if (!v.Loops || length <= 0) return false;
        v.Time %= length;
        return true;
    }

    static void Refresh(Voice v, in ListenerPose listener)
    {
        var e = v.Emitter;
        float gain = e.Mute ? 0f : Unit(e.Volume) * v.VolumeScale;
        if (!e.IgnoreListenerVolume) gain *= SoundListener.Volume;
        if (e.Output != null) gain *= e.Output.Gain;
        float left = 1f, right = 1f, blend = Unit(e.SpatialBlend);
        if (blend > 0)
        {
            var offset = e.Xform.Position - listener.Position;
            float rolloff = SpatialGain.Rolloff(offset.Length(), e.MinDistance, e.MaxDistance);
            var (panLeft, panRight) = SpatialGain.Pan(offset, listener.Right);
            left += (rolloff * panLeft - 1f) * blend;
            right += (rolloff * panRight - 1f) * blend;
        }
        v.GainLeft = gain * left;
        v.GainRight = gain * right;
        v.Rate = (double)v.Clip.SampleRate / SampleRate * PitchOf(e);
    }

    static float PitchOf(SoundEmitter e) => e.Pitch > 0 ? e.Pitch : 0f;

    static float Unit(float x) => x > 0 ? Math.Min(x, 1f) : 0f;

    internal static void Start(SoundEmitter emitter, SoundClip clip, bool oneShot, float volumeScale)
    {
        if (count == MaxVoices) RemoveAt(OldestIndex());
        var v = voices[count] ??= new Voice();
        v.Begin(emitter, clip, oneShot, volumeScale, nextStamp++);
        count++;
        Refresh(v, SoundListener.Pose());
    }

    static int OldestIndex()
    {
        int oldest = -1, oldestOneShot = -1;
        for (int i = 0; i < count; i++)
        {
            if (oldest < 0 || voices[i].Stamp < voices[oldest].Stamp) oldest = i;
            if (voices[i].OneShot && (oldestOneShot < 0 || voices[i].Stamp < voices[oldestOneShot].Stamp)) oldestOneShot = i;
        }
        return oldestOneShot >= 0 ? oldestOneShot : oldest;
    }

    /// <summary>Stops the emitter's main voice, or every voice of it.</summary>
    internal static void Stop(SoundEmitter emitter, bool oneShotsToo)
    {
        for (int i = count - 1; i >= 0; i--)
            if (voices[i].Emitter == emitter && (oneShotsToo || !voices[i].OneShot)) RemoveAt(i);
    }

    internal static void SetPaused(SoundEmitter emitter, bool paused)
    {
        for (int i = 0; i < count; i++)
            if (voices[i].Emitter == emitter) voices[i].Paused = paused;
    }

    internal static bool AnyPlaying(SoundEmitter emitter)
    {
        for (int i = 0; i < count; i++)
            if (voices[i].Emitter == emitter && !voices[i].Paused) return true;
        return false;
    }

    internal static Voice? MainVoice(SoundEmitter emitter)
    {
        for (int i = 0; i < count; i++)
            if (voices[i].Emitter == emitter && !voices[i].OneShot) return voices[i];
        return null;
    }

    internal static void TrackBlend(SoundMixer mixer)
    {
        if (!blending.Contains(mixer)) blending.Add(mixer);
    }

    // Swap with the last live slot: order does not matter, the stamps keep the age.
    static void RemoveAt(int i)
    {
        var v = voices[i];
        v.End();
        count--;
        voices[i] = voices[count];
        voices[count] = v;
    }

    internal static void Reset()
    {
        for (int i = 0; i < count; i++) voices[i].End();
        count = 0;
        nextStamp = 0;
        blending.Clear();
        SoundListener.Reset();
    }
}
