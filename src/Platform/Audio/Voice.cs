namespace Platform;

/// <summary>
/// One playing clip of an emitter. <see cref="Time"/> is where the game thinks it is (advanced by
/// the clock); <see cref="Cursor"/> is where the mix has read to, in clip frames.
/// </summary>
sealed class Voice
{
    public SoundEmitter Emitter = null!;
    public SoundClip Clip = null!;
    public bool OneShot, Paused, RenderEnded;
    public float VolumeScale;
    public long Stamp;
    public int StartFrame;
    public double Time, Cursor;
    // Set in the late-update phase, read by the mix.
    public float GainLeft, GainRight;
    public double Rate;

    public bool Loops => !OneShot && Emitter.Loop;

    public void Begin(SoundEmitter emitter, SoundClip clip, bool oneShot, float volumeScale, long stamp)
    {
        Emitter = emitter;
        Clip = clip;
        OneShot = oneShot;
        VolumeScale = volumeScale;
        Stamp = stamp;
        StartFrame = Clock.FrameCount;
        Paused = RenderEnded = false;
        Time = Cursor = 0;
    }

    public void End()
    {
        Emitter = null!;
        Clip = null!;
    }
}
