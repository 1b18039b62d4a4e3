using Platform;
using Tessark;

namespace Critterholm;

/// <summary>Stands in for the screens' UI look-ups until the button kit's controller is built: only the element search.</summary>
public static class UiController
{
    /// <summary>The first T under the game canvas, inactive ones included; null without a canvas.</summary>
    public static T? GetUiElementByType<T>() where T : class
    {
        var canvas = GameManager.Canvas;
        return canvas == null || Scenes.IsGone(canvas) ? null : canvas.Owner.GetInChildren<T>(includeInactive: true);
    }
}
