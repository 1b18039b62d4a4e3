namespace Halvane.Core.CU;

public enum ColorFaderExceptionType
{
    /// <summary>Left alone by faders above it, faded by a fader on its own object.</summary>
    ExceptedFromParent = 0,
    /// <summary>Left alone by every fader.</summary>
    Excepted = 1,
    None = 2,
}
