/*
 * Converts the core's colours to raylib's; Rgba goes through Rgba32 first.
 */
using Raylib_cs;

namespace Platform.Desktop;

internal static class ColorConversion
{
    public static Color ToRaylib(this Rgba32 c) => new(c.R, c.G, c.B, c.A);

    public static Color ToRaylib(this Rgba c) => c.ToRgba32().ToRaylib();
}
