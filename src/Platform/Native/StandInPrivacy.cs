/*
 * Fills the privacy role with only a descriptive name.
 */
namespace Platform.Native;

internal sealed class StandInPrivacy : INativePrivacy
{
    public override string ToString() => "NativePrivacy (desktop stand-in)";
}
