/*
 * Builds a show/hide panel on an inactive object, so that the caller's settings are in place when
 * activation runs the creation callback, and reads a panel's position and alpha group for
 * assertions.
 */
using System;
using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm.Tests.Presentation;

/// <summary>Builds live panels configured before their creation callback runs.</summary>
static class Panels
{
    public static UiShowHide Make(Xform? parent = null, Action<UiShowHide>? configure = null, string name = "panel")
    {
        var o = SceneObject.Create(name, parent ?? SceneObject.Create("canvas", rect: true).Xform, rect: true);
        // On an active object the callback could run during Add, before configure has been
        // applied.
        o.SetOwnActive(false);
        var panel = o.Add<UiShowHide>();
        configure?.Invoke(panel);
        o.SetOwnActive(true);
        return panel;
    }

    public static UiShowHide WithHideDelay(Xform parent, float delay) =>
        Make(parent, p => p.hideConfig.delay = delay);

    public static Vector2 Position(this UiShowHide p) => ((RectXform)p.Xform).AnchoredPosition;

    public static AlphaGroup Group(this UiShowHide p) => p.Owner.Get<AlphaGroup>()!;
}
