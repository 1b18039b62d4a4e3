namespace Platform;

/// <summary>A window system's clipboard.</summary>
interface IClipboardAccess
{
    string Get();
    void Set(string text);
}
