namespace Halvane.Core.CU;

/// <summary>When a component utility starts by itself.</summary>
public enum Initialize
{
    None = 0,
    AutoPlayOnStart = 1,
    AutoPlayOnEnable = 2,
}
