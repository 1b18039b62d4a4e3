using Platform;

namespace InternetCheck;

/// <summary>A button that tells the watcher a check is under way.</summary>
public sealed class UiInternetCheckButton : Trait
{
    public CanvasButton? mainButton;

    protected override void OnCreated() => mainButton?.Clicked.Add(InternetCheckManager.SetInternetStateToLoading);
}
