using System;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// When the rate popup is offered: once the player level reaches the stored threshold, which then
/// doubles, and only while no rating of two stars or more was chosen. The shop and the inventory
/// run <see cref="CheckJoy"/> with the rest of their set-up, which runs once the popup closes, or
/// at once when none opens.
/// </summary>
public static class Rateus
{
    public const string CurrentKey = "Rateing.Current";
    public const string LevelKey = "Rateing.Level";

    /// <summary>The stars last chosen; 0 for none.</summary>
    public static int Current
    {
        get => SettingsStore.GetInt(CurrentKey, 0);
        set => SettingsStore.SetInt(CurrentKey, value);
    }

    /// <summary>The player level from which the popup is offered next.</summary>
    public static int Level
    {
        get => SettingsStore.GetInt(LevelKey, Vel.Config.Socials.rateUsLevel);
        set => SettingsStore.SetInt(LevelKey, value);
    }

    /// <summary>
    /// The profile's base level counter never moves, so the threshold is held against the player
    /// level: the best level among the player's monsters.
    /// </summary>
    public static void CheckJoy(Action? next)
    {
        int threshold = Level;
        if (Vel.Profile.PlayerLevel < threshold || Current > 1)
        {
            MonoEx.SafeInvoke(next);
            return;
        }
        Level = threshold * 2;
        Current = 0;
        Open(next);
    }

    [Console("test", "rateus", "Display RateUs window for test.")]
    public static void Test()
    {
        Current = 0;
        Open(null);
    }

    /// <summary>Without a popup to wait for, the next task runs at once.</summary>
    static void Open(Action? next)
    {
        var popup = GameManager.OpenPopup<Popup_Rateus>();
        if (popup != null) popup.onCloseFunc = next;
        else MonoEx.SafeInvoke(next);
    }
}
