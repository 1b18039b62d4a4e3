using Pivora;
using Platform;

/// <summary>
/// Stands in for a breakable reward box until the world is built: the run holds a reference to it,
/// and a chest guard hides it for its battle and shows it, or stands it opened, afterwards.
/// </summary>
public partial class ResourceBox : Trait
{
    public bool IsShown { get; private set; } = true;
    public bool IsOpened { get; private set; }

    /// <summary>Pops in when the box has a scale effect.</summary>
    public void Show()
    {
        IsShown = true;
        Owner.SetOwnActive(true);
        ScaleShowHideEffect.ShowObj(Xform);
    }

    public void Hide()
    {
        IsShown = false;
        ScaleShowHideEffect.HideObj(Xform);
    }

    /// <summary>Shows the box as already opened, giving nothing.</summary>
    public void SetupAsOpened() => IsOpened = true;
}
