using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// What the shop and daily HUD buttons share: a tap sends the button event with
/// <see cref="analyticSource"/> as page and opens the feature only while it is activated; the
/// optional red dot is recalculated by the badge loop; <see cref="Refresh"/> raises
/// <see cref="_OnActive"/> or <see cref="_OnDeActive"/> by the feature's switch.
/// </summary>
public abstract class HudFeatureButton : Base
{
    public CanvasButton? button;
    public SceneObject? notify;
    public string analyticSource = "state_explore";
    public DesignerEvent _OnActive = new();
    public DesignerEvent _OnDeActive = new();
    public NotifyRequest? notifyRequest;

    protected abstract string ButtonEventName { get; }

    protected abstract bool FeatureActivated { get; }

    protected abstract bool NotifyShown { get; }

    protected abstract void OpenFeature();

    protected override void OnCreated() => button ??= Owner.Get<CanvasButton>();

    /// <summary>Listens and registers the red dot, then hides until the explore state's refresh.</summary>
    protected override void OnStarted()
    {
        ListenAndRegisterNotify();
        Owner.SetOwnActive(false);
    }

    protected void ListenAndRegisterNotify()
    {
        button?.Clicked.Add(OnTap);
        if (notify != null) notifyRequest ??= NotifyRequest.Create(() => notify.SetOwnActive(NotifyShown));
    }

    void OnTap()
    {
        Vel.Analytics.Send.ButtonClicked(ButtonEventName, analyticSource);
        if (FeatureActivated) OpenFeature();
    }

    public void Refresh()
    {
        if (FeatureActivated) _OnActive.Raise();
        else _OnDeActive.Raise();
    }

    protected override void OnDestroying() => NotifyRequest.Remove(notifyRequest);
}
