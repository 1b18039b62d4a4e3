using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Economy;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Battle.State;

/// <summary>
/// The booted app in the test arena, with the economy's code defaults: the player's level-0
/// follower faces a campaign trainer's level-0 monster, from the pre-battle popup to the end.
/// </summary>
sealed class ArenaFixture : System.IDisposable
{
    public const int Leaf = 0, OtherLeaf = 1, Claw = 8;

    readonly TempRoot root = new();
    public readonly HeadlessHost H;

    public ArenaFixture()
    {
        H = AppBoot.Start(root.Path);
        Assert.True(H.RunUntil(() => !Popup_Loading.IsOpen, 5), "the loading popup stayed up");
        EconomyUtils.defaultSettings = new EconomySetting();
        EconomyUtils.consoleEconomySettingId = 1;
        TestArena.Build();
    }

    public static Vel.Info.BattleInfo Fight => Vel.PlayInfo.battleInfo;
    public static MonsterController Mine => Fight.PlayerMonsters[0];
    public static MonsterController Theirs => Fight.OpponentMonster!;
    public static State_Battle Screen => Assert.IsType<State_Battle>(GameManager.CurrentState);

    /// <summary>The campaign popup for the two types; the race lesson counts as seen, so the fight is allowed.</summary>
    public Popup_PreBattleCampaign Challenge(int playerType, int opponentType)
    {
        global::Infrastructure.Profile.Items.Add(Popup_PreBattleCampaign.FIRST_DIFFERENT_RACE_TUTORIAL);
        Assert.NotNull(TestArena.Challenge(playerType, opponentType));
        return Assert.IsType<Popup_PreBattleCampaign>(GameManager.CurrentPopup);
    }

    /// <summary>Through the fight press to the battle screen, unstarted; <paramref name="follower"/> can change the follower first.</summary>
    public State_Battle Open(int playerType, int opponentType, System.Action<MonsterController>? follower = null)
    {
        var popup = Challenge(playerType, opponentType);
        if (follower != null)
        {
            follower(Vel.PlayInfo.player.controller!.CurrentMonster!);
            popup.Setup("test");
        }
        popup.startFightButton!.Press();
        return Screen;
    }

    /// <summary>As <see cref="Open"/>, then the start press; no frame passes in between.</summary>
    public State_Battle Start(int playerType, int opponentType, System.Action<MonsterController>? follower = null)
    {
        var screen = Open(playerType, opponentType, follower);
        screen.startBattle!.Press();
        return screen;
    }

    /// <summary>The general toast's text while it shows, else null.</summary>
    public static string? Toast() =>
        UiToast_General.IsShowing ? Scenes.FindFirst<UiToast_General>(FindScope.LiveObjects)!.uiText!.Text : null;

    /// <summary>Steps until the condition holds; returns the number of steps taken (at most the limit).</summary>
    public int StepsUntil(System.Func<bool> condition, int limit = 10000)
    {
        for (int step = 1; step <= limit; step++)
        {
            H.Step();
            if (condition()) return step;
        }
        return -1;
    }

    public void Dispose()
    {
        H.Dispose();
        root.Dispose();
    }
}
