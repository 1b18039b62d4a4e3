using System;
using Platform;

namespace Infrastructure;

/// <summary>
/// Slots of the game's flow, each handed a continuation: the game fills them when a game starts,
/// clears them when its run resets, and its battle raises them.
/// </summary>
public static class PlayInfo
{
    public static Action<Action<bool>>? onLeave;
    public static Action<Action<bool>>? onLosing;
    public static Action<Action>? onLosed;
    public static Action<Action>? onWin;

    static PlayInfo() => PlatformHost.Resetting += () =>
    {
        onLeave = null;
        onLosing = null;
        onLosed = null;
        onWin = null;
    };
}
