using Platform;
using Vel.Info;

namespace Vel;

/// <summary>
/// The unsaved state of one run: statistics, the player and its deck, the shared input gate and
/// the records explore and battle hand each other. Only the deck is written back to the profile.
/// Everything is static and lives on the main loop; the run's gameplay events are in the other
/// half. The battle-outcome slots stay on the infrastructure's static PlayInfo, which a class
/// cannot derive from.
/// </summary>
public static partial class PlayInfo
{
    public static Stats stats = new();
    public static Level level = new();
    public static Player player = new();
    public static Reward earnedReward = new();
    public static Iap iap = new();
    public static Input input = new();
    public static ExploreInfo exploreInfo = new();
    public static BattleInfo battleInfo = new();

    static PlayInfo() => PlatformHost.Resetting += ForgetProcess;

    /// <summary>Starts a new run. The events keep their subscribers; the game flow installs the outcome slots again right after.</summary>
    public static void Reset()
    {
        stats = new();
        level = new();
        player = new();
        earnedReward = new();
        iap = new();
        input = new();
        exploreInfo.Reset();
        battleInfo.Reset();
        Infrastructure.PlayInfo.onLeave = null;
        Infrastructure.PlayInfo.onLosing = null;
        Infrastructure.PlayInfo.onLosed = null;
        Infrastructure.PlayInfo.onWin = null;
    }

    /// <summary>Each deck slot takes the home pedestal of the monster type the profile keeps there; none for -1 or a type without pedestal.</summary>
    public static void LoadMonsterDeckFromProfile()
    {
        var slots = Profile.PlayerDeckSlots;
        var home = Playground.EnvController?.HomeSection;
        for (int slot = 0; slot < Player.DeckSlots; slot++)
        {
            // A short list from an old or damaged file counts its missing slots as empty.
            int type = slot < slots.Count ? slots[slot] : -1;
            player.MonstersDeck[slot] = type < 0 ? null : home?.GetStageByMonsterType(type);
        }
    }

    /// <summary>Writes the deck's four monster types (-1 for an empty slot) into the profile; does not save.</summary>
    public static void SaveMonsterDeckToProfile()
    {
        var slots = new System.Collections.Generic.List<int>(Player.DeckSlots);
        foreach (var stage in player.MonstersDeck) slots.Add(stage?.MonsterType ?? -1);
        Profile.PlayerDeckSlots = slots;
    }

    /// <summary>Puts the pedestal (or none) into the race's slot and writes the deck back. A race without a slot changes nothing.</summary>
    public static void UpdateDeck(int raceId, HomeMonsterStage? stage)
    {
        if (raceId < 0 || raceId >= Player.DeckSlots)
        {
            Log.Warn("The deck has no slot for race " + raceId);
            return;
        }
        player.MonstersDeck[raceId] = stage;
        SaveMonsterDeckToProfile();
    }

    public static void UpdateDeck(MonsterRace race, HomeMonsterStage? stage) => UpdateDeck((int)race, stage);

    // A new host is a new process: nothing of the last run may leak into it.
    static void ForgetProcess()
    {
        exploreInfo = new();
        battleInfo = new();
        Reset();
        ClearEvents();
    }
}
