using Platform;

namespace Tessark.Widgets;

static class ColorCopy
{
    /// <summary>The colour to write: value's RGB and/or alpha over the current colour.</summary>
    public static Rgba Apply(Rgba current, Rgba value, CopyMode mode) => mode switch
    {
        CopyMode.RGB => new Rgba(value.R, value.G, value.B, current.A),
        CopyMode.Alpha => current.WithAlpha(value.A),
        _ => value,
    };
}
