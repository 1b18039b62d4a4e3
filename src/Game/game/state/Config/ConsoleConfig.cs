using System.Security.Cryptography;
using System.Text;
using Platform;

namespace Vel;

/// <summary>
/// The developer access: whether the settings popup shows its code field, whether the test panel
/// shows, and the access code that field is compared with. The code lives in the asset only.
/// </summary>
public class ConsoleConfig
{
    public bool enabled = true;
    public bool isTest;
    [Persist] string debugCode = "";

    /// <summary>
    /// Whether the whole text is the access code. Both sides are hashed first and the digests
    /// compared in constant time, so neither the code's characters nor its length show in the
    /// timing. An unset code matches nothing.
    /// </summary>
    public bool IsDebugCode(string? text)
    {
        if (string.IsNullOrEmpty(debugCode) || text == null) return false;
        return CryptographicOperations.FixedTimeEquals(Digest(text), Digest(debugCode));
    }

    static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
