using System;

namespace Critterholm;

/// <summary>Stands in for the inventory's set-up until the inventory is built: it takes the source, type and back action and shows nothing.</summary>
public partial class Popup_Inventory
{
    public Popup_Inventory Setup(string source, int monsterType, Action? back) => this;
}
