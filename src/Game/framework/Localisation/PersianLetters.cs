namespace Tessark.Localization;

/// <summary>The letters the shaper knows, with their presentation forms.</summary>
static class PersianLetters
{
    public readonly record struct Letter(char Key, char Isolated, char Final, char Initial, char Medial, bool JoinsNext = true)
    {
        /// <summary>A right-joining letter connects only to the letter before it, so it never shows an initial or medial shape.</summary>
        public static Letter Right(char key, char isolated, char final) => new(key, isolated, final, isolated, final, false);
    }

    public const char Lam = '\u0644';
    public const char ArabicYeh = '\u064A';
    public const char FarsiYeh = '\u06CC';
    public const char ZeroWidthNonJoiner = '\u200C';
    /// <summary>Heh with yeh above, which the font has no glyph for: it is drawn as its canonical parts, ae and hamza above.</summary>
    public const char HehWithYehAbove = '\u06C0';
    public const string HehWithYehAboveParts = "\u06D5\u0654";

    /// <summary>Each alef that lam ligates with, and the ligature (isolated; its final form follows it).</summary>
    public static readonly (char Alef, char Ligature)[] LamAlefs =
    {
        ('\u0627', '\uFEFB'), ('\u0622', '\uFEF5'), ('\u0623', '\uFEF7'), ('\u0625', '\uFEF9'),
    };

    public static readonly Letter[] Joining =
    {
        Letter.Right('\u0627', '\uFE8D', '\uFE8E'),
        Letter.Right('\u0622', '\uFE81', '\uFE82'),
        Letter.Right('\u0623', '\uFE83', '\uFE84'),
        Letter.Right('\u0625', '\uFE87', '\uFE88'),
        Letter.Right('\u0624', '\uFE85', '\uFE86'),
        Letter.Right('\u0629', '\uFE93', '\uFE94'),
        new('\u0643', '\uFED9', '\uFEDA', '\uFEDB', '\uFEDC'),
        new('\u0649', '\uFEEF', '\uFEF0', '\uFBE8', '\uFBE9'),
        // Ae has no presentation forms of its own; it looks like heh's isolated and final shapes.
        Letter.Right('\u06D5', '\uFEE9', '\uFEEA'),
        // Tatweel stretches a join, so it connects on both sides.
        new('\u0640', '\u0640', '\u0640', '\u0640', '\u0640'),
        new('\u0628', '\uFE8F', '\uFE90', '\uFE91', '\uFE92'),
        new('\u067E', '\uFB56', '\uFB57', '\uFB58', '\uFB59'),
        new('\u062A', '\uFE95', '\uFE96', '\uFE97', '\uFE98'),
        new('\u062B', '\uFE99', '\uFE9A', '\uFE9B', '\uFE9C'),
        new('\u062C', '\uFE9D', '\uFE9E', '\uFE9F', '\uFEA0'),
        new('\u0686', '\uFB7A', '\uFB7B', '\uFB7C', '\uFB7D'),
        new('\u062D', '\uFEA1', '\uFEA2', '\uFEA3', '\uFEA4'),
        new('\u062E', '\uFEA5', '\uFEA6', '\uFEA7', '\uFEA8'),
        Letter.Right('\u062F', '\uFEA9', '\uFEAA'),
        Letter.Right('\u0630', '\uFEAB', '\uFEAC'),
        Letter.Right('\u0631', '\uFEAD', '\uFEAE'),
        Letter.Right('\u0632', '\uFEAF', '\uFEB0'),
        Letter.Right('\u0698', '\uFB8A', '\uFB8B'),
        new('\u0633', '\uFEB1', '\uFEB2', '\uFEB3', '\uFEB4'),
        new('\u0634', '\uFEB5', '\uFEB6', '\uFEB7', '\uFEB8'),
        new('\u0635', '\uFEB9', '\uFEBA', '\uFEBB', '\uFEBC'),
        new('\u0636', '\uFEBD', '\uFEBE', '\uFEBF', '\uFEC0'),
        new('\u0637', '\uFEC1', '\uFEC2', '\uFEC3', '\uFEC4'),
        new('\u0638', '\uFEC5', '\uFEC6', '\uFEC7', '\uFEC8'),
        new('\u0639', '\uFEC9', '\uFECA', '\uFECB', '\uFECC'),
        new('\u063A', '\uFECD', '\uFECE', '\uFECF', '\uFED0'),
        new('\u0641', '\uFED1', '\uFED2', '\uFED3', '\uFED4'),
        new('\u0642', '\uFED5', '\uFED6', '\uFED7', '\uFED8'),
        new('\u06A9', '\uFB8E', '\uFB8F', '\uFB90', '\uFB91'),
        new('\u06AF', '\uFB92', '\uFB93', '\uFB94', '\uFB95'),
        new('\u0644', '\uFEDD', '\uFEDE', '\uFEDF', '\uFEE0'),
        new('\u0645', '\uFEE1', '\uFEE2', '\uFEE3', '\uFEE4'),
        new('\u0646', '\uFEE5', '\uFEE6', '\uFEE7', '\uFEE8'),
        Letter.Right('\u0648', '\uFEED', '\uFEEE'),
        new('\u0647', '\uFEE9', '\uFEEA', '\uFEEB', '\uFEEC'),
        new('\u06CC', '\uFBFC', '\uFBFD', '\uFBFE', '\uFBFF'),
        new('\u0626', '\uFE89', '\uFE8A', '\uFE8B', '\uFE8C'),
        Letter.Right('\uFEFB', '\uFEFB', '\uFEFC'),
        Letter.Right('\uFEF5', '\uFEF5', '\uFEF6'),
        Letter.Right('\uFEF7', '\uFEF7', '\uFEF8'),
        Letter.Right('\uFEF9', '\uFEF9', '\uFEFA'),
    };

    /// <summary>Combining marks: harakat, hamza above and the superscript alef. They sit on their letter and never break a join.</summary>
    public static readonly char[] Marks =
    {
        '\u064B', '\u064C', '\u064D', '\u064E', '\u064F', '\u0650', '\u0651', '\u0652', '\u0654', '\u0670',
    };

    /// <summary>Signs that stay with the number they stand before.</summary>
    public static readonly char[] NumberSigns = { '+', '-' };

    /// <summary>Right-to-left marks that never join: hamza, Arabic comma and semicolon.</summary>
    public static readonly char[] NonJoining = { '\u0621', '\u060C', '\u061B' };

    public const char PersianZero = '\u06F0';

    public static readonly char[] Neutral = { ' ', '.', ':', ';', '\'', '"', '+', '-', '*', '/', '\\', '\n', '!', '?', ',' };

    public static readonly (char, char)[] Mirrored = { ('(', ')'), ('[', ']'), ('{', '}'), ('<', '>'), ('\u00AB', '\u00BB') };
}
