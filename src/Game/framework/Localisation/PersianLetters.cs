namespace Tessark.Localization;

/// <summary>The letters the shaper knows, with their presentation forms.</summary>
static class PersianLetters
{
    public readonly record struct Letter(char Key, char Isolated, char Final, char Initial, char Medial)
    {
        /// <summary>A right-joining letter connects only to the letter before it.</summary>
        public static Letter Right(char key, char isolated, char final) => new(key, isolated, final, isolated, final);

        /// <summary>Only a letter that connects to the next one has an initial form of its own.</summary>
        public bool JoinsNext => Initial != Isolated;
    }

    public const char Lam = '\u0644';
    public const char Alef = '\u0627';
    public const char LamAlef = '\uFEFB';
    public const char ArabicYeh = '\u064A';
    public const char FarsiYeh = '\u06CC';
    public const char ZeroWidthNonJoiner = '\u200C';

    public static readonly Letter[] Joining =
    {
        Letter.Right('\u0627', '\uFE8D', '\uFE8E'),
        Letter.Right('\u0622', '\uFE81', '\uFE82'),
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
        Letter.Right(LamAlef, '\uFEFB', '\uFEFC'),
    };

    /// <summary>Right-to-left marks that never join: hamza, Arabic comma and semicolon.</summary>
    public static readonly char[] NonJoining = { '\u0621', '\u060C', '\u061B' };

    public const char PersianZero = '\u06F0';

    public static readonly char[] Neutral = { ' ', '.', ':', ';', '\'', '"', '+', '-', '*', '/', '\\', '\n' };

    public static readonly (char, char)[] Mirrored = { ('(', ')'), ('[', ']'), ('{', '}'), ('<', '>'), ('\u00AB', '\u00BB') };
}
