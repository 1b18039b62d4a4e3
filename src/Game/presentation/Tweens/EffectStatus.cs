/*
 * Picks which destination ScaleShowHideEffectUI sizes towards each frame: hideDest for Hiding,
 * otherwise showDest.
 */
namespace Pivora;

public enum EffectStatus
{
    Showing = 0,
    Hiding = 1,
}
