using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;

namespace Platform;

/// <summary>
/// Escapes only '"', '\' and control characters, so any script (Persian included) and emoji stay
/// readable in stored text. A lone surrogate cannot be stored and becomes U+FFFD.
/// </summary>
internal sealed unsafe class MinimalJsonEscaper : JavaScriptEncoder
{
    public static readonly MinimalJsonEscaper Instance = new();

    MinimalJsonEscaper() { }

    public override int MaxOutputCharactersPerInputCharacter => 6;

    public override bool WillEncode(int unicodeScalar) =>
        unicodeScalar < 0x20 || unicodeScalar == '"' || unicodeScalar == '\\' || (unicodeScalar >= 0x7F && unicodeScalar <= 0x9F);

    public override int FindFirstCharacterToEncode(char* text, int textLength)
    {
        for (int i = 0; i < textLength; i++)
        {
            char c = text[i];
            if (!char.IsSurrogate(c))
            {
                if (WillEncode(c)) return i;
            }
            else if (char.IsHighSurrogate(c) && i + 1 < textLength && char.IsLowSurrogate(text[i + 1])) i++;
            else return i;
        }
        return -1;
    }

    public override bool TryEncodeUnicodeScalar(int unicodeScalar, char* buffer, int bufferLength, out int numberOfCharactersWritten)
    {
        var output = new Span<char>(buffer, bufferLength);
        numberOfCharactersWritten = 0;
        if (!WillEncode(unicodeScalar))
            return new Rune(unicodeScalar).TryEncodeToUtf16(output, out numberOfCharactersWritten);

        char shortForm = unicodeScalar switch
        {
            '"' => '"', '\\' => '\\', '\n' => 'n', '\r' => 'r', '\t' => 't', '\b' => 'b', '\f' => 'f', _ => '\0',
        };
        int length = shortForm != '\0' ? 2 : 6;
        if (bufferLength < length) return false;
        output[0] = '\\';
        if (shortForm != '\0') output[1] = shortForm;
        else
        {
            output[1] = 'u';
            unicodeScalar.TryFormat(output[2..], out _, "X4", CultureInfo.InvariantCulture);
        }
        numberOfCharactersWritten = length;
        return true;
    }
}
