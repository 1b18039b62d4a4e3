namespace Critterholm;

/// <summary>Stands in for the no-internet popup until the screens are built.</summary>
public static class Popup_Internet
{
    /// <summary>The periodic check; with no popup to open yet it does nothing.</summary>
    public static void CheckInternet() { }
}
