using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The screen templates the screen stack opens by path.</summary>
public static class ScreenTemplates
{
    public static void Register()
    {
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_Loading), BuildLoading);
        ConfirmTemplates.Register();
        ConsoleTemplates.Register();
        PresentationTemplates.Register();
        InfrastructureTemplates.Register();
    }

    static SceneObject BuildLoading()
    {
        var root = SceneObject.CreateDormant(nameof(Popup_Loading), rect: true);
        var popup = root.Add<Popup_Loading>();
        var screen = (RectXform)root.Xform;
        screen.AnchorMin = Vector2.Zero;
        screen.AnchorMax = Vector2.One;
        screen.SizeDelta = Vector2.Zero;

        var backdrop = UiBuild.Stretched("Backdrop", root.Xform);
        UiBuild.Image(backdrop, new Rgba(0.07f, 0.09f, 0.14f, 0.94f));
        UiBuild.Panel(backdrop, startConfigId: 1, hideConfigId: 1);

        var view = UiBuild.Box("Default", root.Xform, new Vector2(520, 220), Vector2.Zero);
        UiBuild.Image(view, new Rgba(0.18f, 0.32f, 0.52f), cornerRadius: 24);
        UiBuild.Label("Title", view.Xform, AppInfo.ProductName, 48, new Vector2(480, 80), new Vector2(0, 30)).Color =
            new Rgba(1f, 0.93f, 0.6f);
        UiBuild.Label("Status", view.Xform, "Loading...", 28, new Vector2(480, 50), new Vector2(0, -50));
        UiBuild.Panel(view, startConfigId: 2, hideConfigId: 3);
        popup.defaultObject = view;

        var update = UiBuild.Box("Update", root.Xform, new Vector2(520, 260), Vector2.Zero);
        UiBuild.Image(update, new Rgba(0.18f, 0.32f, 0.52f), cornerRadius: 24);
        UiBuild.Label("Message", update.Xform, "A new version is available.", 30, new Vector2(480, 60), new Vector2(0, 50));
        popup.updateButton = UiBuild.Button("UpdateButton", update.Xform, "Update", new Vector2(220, 64), new Vector2(0, -60),
            new Rgba(0.95f, 0.62f, 0.18f));
        UiBuild.Panel(update, startConfigId: 2, hideConfigId: 3);
        update.SetOwnActive(false);
        popup.updateObject = update;
        return root;
    }
}
