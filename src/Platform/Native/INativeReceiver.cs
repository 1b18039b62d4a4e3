namespace Platform.Native;

/// <summary>A scene object's side of the native messages; called on whatever thread delivers them.</summary>
public interface INativeReceiver
{
    void OnNativeMessage(string method, string payload);
}
