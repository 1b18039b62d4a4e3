namespace Platform;

/// <summary>
/// One placed glyph, in canvas units: X is its left edge from the rect's left, Y its baseline
/// downward from the rect's top. Codepoint is the one drawn ('?' for one the face lacks), from
/// file FileIndex of the face.
/// </summary>
public struct GlyphPlacement
{
    public int Codepoint;
    public int FileIndex;
    public float X, Y;
    public float Advance;

    public GlyphPlacement(int codepoint, int fileIndex, float x, float y, float advance)
    {
        Codepoint = codepoint; FileIndex = fileIndex; X = x; Y = y; Advance = advance;
    }
}
