using System;
using System.Security.Cryptography;
using System.Text;
using Platform;

namespace Vel;

/// <summary>
/// The developer access: whether the settings popup shows its code field, whether the test panel
/// shows, and what that field is compared with. Only a salted, slow hash of the access code is
/// configured, never the code: <see cref="HashOf"/> makes the pair for a new code.
/// </summary>
public class ConsoleConfig
{
    /// <summary>Makes each guess at a ten-digit code cost enough that trying them all is slow.</summary>
    const int Iterations = 20000;
    const int HashBytes = 32;

    public bool enabled = true;
    public bool isTest;
    /// <summary>Hex digits; a new salt goes with every new code.</summary>
    [Persist] string debugCodeSalt = "";
    /// <summary>Hex digits of <see cref="HashOf"/> for the code and the salt.</summary>
    [Persist] string debugCodeHash = "";

    /// <summary>
    /// Whether the whole text is the access code: its hash is compared with the configured one in
    /// constant time, so neither the code's characters nor its length show in the timing. An unset
    /// or malformed hash matches nothing.
    /// </summary>
    public bool IsDebugCode(string? text)
    {
        if (text == null || !TryHex(debugCodeHash, out var expected) || expected.Length != HashBytes || !TryHex(debugCodeSalt, out var salt)) return false;
        return CryptographicOperations.FixedTimeEquals(Hash(text, salt), expected);
    }

    /// <summary>The configured hash, in hex, of a code with a salt given in hex.</summary>
    public static string HashOf(string code, string saltHex) => Convert.ToHexString(Hash(code, Convert.FromHexString(saltHex)));

    static byte[] Hash(string text, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(text), salt, Iterations, HashAlgorithmName.SHA256, HashBytes);

    static bool TryHex(string hex, out byte[] bytes)
    {
        bytes = [];
        if (string.IsNullOrEmpty(hex) || hex.Length % 2 != 0) return false;
        try { bytes = Convert.FromHexString(hex); }
        catch (FormatException) { return false; }
        return true;
    }
}
