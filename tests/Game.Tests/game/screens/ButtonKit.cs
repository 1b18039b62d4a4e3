using System;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Screens;

/// <summary>A button that counts its two click paths.</summary>
public sealed class ProbeButton : UiButtonBase
{
    public int EnabledClicks, DisabledClicks;

    protected override void MainButtonOnClickEnabled() => EnabledClicks++;

    protected override void MainButtonOnClickDisabled() => DisabledClicks++;
}

/// <summary>A canvas with the general toast and a probe button whose add-ons are configured before it goes live.</summary>
static class ButtonKit
{
    public static HeadlessHost Boot()
    {
        var h = new HeadlessHost().Boot();
        var canvas = SceneObject.Create("Canvas", rect: true);
        canvas.Add<CanvasRoot>();
        PresentationTemplates.Register();
        Scenes.Clone(Assets.Load<SceneObject>(PresentationTemplates.ToastsFolder + nameof(UiToast_General))!, canvas.Xform);
        GameManager.Canvas = canvas.Get<CanvasRoot>();
        return h;
    }

    /// <summary>The button with a disabled-click toast and whatever add-ons <paramref name="addOns"/> puts beside them.</summary>
    public static ProbeButton Button(Action<SceneObject>? addOns = null)
    {
        var template = SceneObject.CreateDormant("Button", rect: true);
        var probe = template.Add<ProbeButton>();
        probe.mainButton = template.Add<CanvasButton>();
        template.Add<UiButtonDisableToastMessage>();
        addOns?.Invoke(template);
        return Scenes.Clone(template, GameManager.Canvas!.Xform).Get<ProbeButton>()!;
    }

    /// <summary>The general toast's text while it shows, else null.</summary>
    public static string? Toast() =>
        UiToast_General.IsShowing ? Scenes.FindFirst<UiToast_General>(FindScope.LiveObjects)!.uiText!.Text : null;
}
