namespace Platform.Desktop;

/// <summary>
/// Turns what the device reports each frame (keys held now, keys pressed since the last frame)
/// into held, went-down and went-up. A press released inside one frame reads as down and up but
/// not held; a second side pressed while the first is held is no new press.
/// </summary>
internal sealed class KeyEdges
{
    readonly bool[] wasHeld = new bool[InputFrame.KeyCount];

    public void Apply(ReadOnlySpan<bool> heldNow, ReadOnlySpan<bool> pressedSinceLastFrame, InputFrame into)
    {
        for (int k = 0; k < wasHeld.Length; k++)
        {
            bool held = heldNow[k], pressed = pressedSinceLastFrame[k], was = wasHeld[k];
            into.Held[k] = held;
            into.WentDown[k] = !was && (held || pressed);
            into.WentUp[k] = was ? !held : pressed && !held;
            wasHeld[k] = held;
        }
    }
}
