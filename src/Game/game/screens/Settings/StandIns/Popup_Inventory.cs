using System;
using Tessark;

namespace Critterholm;

/// <summary>Stands in for the monster inventory popup until it is built: it opens on the screen stack and shows nothing.</summary>
public partial class Popup_Inventory : GameState
{
    /// <summary>An inventory already on top is returned as it is; else a new one opens. Null without a template.</summary>
    public static Popup_Inventory? Open(string source, int monsterType, Action? onBack) =>
        GameManager.CurrentPopup as Popup_Inventory ?? GameManager.OpenPopup<Popup_Inventory>();
}
