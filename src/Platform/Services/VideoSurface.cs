namespace Platform;

/// <summary>
/// Plays a video file into a render target. The desktop has no video decoder: preparing (or
/// playing, which prepares first) fails in the next frame with <see cref="NotSupported"/>, and
/// nothing ever plays. The failure is raised from this trait's frame step, so a surface on an
/// inactive object stays silent until the object is live again.
/// </summary>
public sealed class VideoSurface : Trait
{
    public const string NotSupported = "video not supported";

    /// <summary>Full path of the video file.</summary>
    public string Source = "";

    /// <summary>Where the frames are drawn; its texture shows the video in an image.</summary>
    public RenderTarget? Target;

    int failAfterFrame = -1;

    /// <summary>Raised once the video can play; <see cref="Length"/> is known from then on.</summary>
    public event Action? Prepared;

    /// <summary>Raised with the reason when the video cannot be played.</summary>
    public event Action<string>? Failed;

    /// <summary>Seconds; 0 until prepared.</summary>
    public double Length { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Prepare()
    {
        if (failAfterFrame < 0 && Length <= 0) failAfterFrame = Clock.FrameCount;
    }

    public void Play() => Prepare();

    /// <summary>For a decoding backend (and tests): the video is ready and playing.</summary>
    internal void ReportPrepared(double length)
    {
        failAfterFrame = -1;
        Length = length;
        IsPlaying = true;
        Prepared?.Invoke();
    }

    protected internal override void OnFrame()
    {
        if (failAfterFrame < 0 || Clock.FrameCount <= failAfterFrame) return;
        failAfterFrame = -1;
        Failed?.Invoke(NotSupported);
    }
}
