namespace Pivora;

/// <summary>What a scale tween does when it starts.</summary>
public enum ScalerAction
{
    None = 0,
    Show = 1,
    Hide = 2,
}
