namespace Platform;

/// <summary>The services' share of the input phase, and their reset when a host ends.</summary>
static class ServiceFrame
{
    internal static void Poll()
    {
        WebCall.PollAll();
        DeviceFacts.AnswerRequests();
        LocalNotices.ShowDue();
    }

    internal static void Reset()
    {
        WebCall.Reset();
        WebTransport.Reset();
        DeviceFacts.Reset();
        UrlOpener.Reset();
        LocalNotices.Reset();
        Haptics.Reset();
        ClipboardText.Reset();
    }
}
