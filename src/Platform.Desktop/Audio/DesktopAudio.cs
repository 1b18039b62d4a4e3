using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// Plays the mix: one 48 kHz float stereo stream, refilled from <see cref="AudioOut"/> in the render
/// phase. Muted or without a device it logs one line and stays silent; the voices run on regardless.
/// </summary>
sealed class DesktopAudio
{
    const int BufferFrames = 2048;
    // raylib double-buffers a stream.
    const int StreamBuffers = 2;
    readonly float[] buffer = new float[BufferFrames * 2];
    AudioStream stream;
    bool deviceOpen, streaming;

    public void Open(HostOptions options)
    {
        if (options.Mute)
        {
            Log.Info("sound is off: muted by --mute");
            return;
        }
        AlsaErrors.Silence();
        // raylib would add its own warning for the line logged below.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(DesktopBackend.RaylibLogLevel);
        deviceOpen = Raylib.IsAudioDeviceReady();
        if (!deviceOpen)
        {
            Log.Info("sound is off: no audio device was found");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream(AudioOut.SampleRate, 32, 2);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Log.Info("sound is off: the audio stream could not be opened");
            return;
        }
        Raylib.PlayAudioStream(stream);
        streaming = true;
    }

    public unsafe void Push()
    {
        if (!streaming) return;
        // At most one refill per buffer: a device that drains instantly must not hold the frame.
        for (int i = 0; i < StreamBuffers && Raylib.IsAudioStreamProcessed(stream); i++)
        {
            AudioOut.Mix(buffer);
            fixed (float* frames = buffer) Raylib.UpdateAudioStream(stream, frames, BufferFrames);
        }
    }

    public void Close()
    {
        if (streaming) Raylib.UnloadAudioStream(stream);
        if (deviceOpen) Raylib.CloseAudioDevice();
        streaming = deviceOpen = false;
    }
}
