namespace Platform;

/// <summary>Consecutive code points mapped to consecutive glyphs.</summary>
internal readonly record struct GlyphRange(int Start, int End, int FirstGlyph);
