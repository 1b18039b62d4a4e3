using System;
using System.IO;
using Critterholm;
using Economy;
using Tessark;

namespace Platform.Desktop.Tests;

/// <summary>A battle in the test arena in the real window, from the start press to the reward popup.</summary>
[Collection("Window")]
public class BattleArenaWindowTests
{
    /// <summary>Kept beside the test binaries so the pictures can be looked at.</summary>
    static string ShotFolder => Path.Combine(AppContext.BaseDirectory, "screens");

    static bool IsBarGreen(Rgba32 p) => p.G > 150 && p.R < 130 && p.B < 130;

    [WindowFact]
    public void A_test_arena_battle_draws_both_sides_with_their_bars_and_buttons_and_ends_in_the_reward_popup()
    {
        var root = Path.Combine(Path.GetTempPath(), $"battle-window-{Guid.NewGuid():N}");
        Directory.CreateDirectory(ShotFolder);
        string fight = Path.Combine(ShotFolder, "battle-fight.png"), reward = Path.Combine(ShotFolder, "battle-reward.png");
        try
        {
            var (won, rewardOpen) = TestWindow.Shared.Run(() => RunScenario(root, fight, reward));

            Assert.True(won, "the battle was not won");
            Assert.True(rewardOpen, "the reward popup did not open");
            var shot = PngPixels.Read(fight);
            // The player's bar track sits 260 reference pixels from the left, the opponent's as far from the right, 56 down.
            float scale = MathF.Sqrt(TestWindow.Width / 1280f * (TestWindow.Height / 720f));
            int row = TestWindow.Height - 1 - (int)(56 * scale);
            Assert.True(IsBarGreen(shot.AtScreen((int)(260 * scale), row)), "no player health bar");
            Assert.True(IsBarGreen(shot.AtScreen(TestWindow.Width - (int)(260 * scale), row)), "no opponent health bar");
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    static (bool won, bool rewardOpen) RunScenario(string root, string fight, string reward)
    {
        using var host = new WindowHost(root, StartScene.Plan(), StartScene.Name);
        bool loaded = false;
        Infrastructure.Loader.OnLoadCompleted += () => loaded = true;
        for (int i = 0; i < 640 && !(loaded && !Popup_Loading.IsOpen); i++) host.Step();
        // A quarter of the hit points keeps the fight to a few hundred frames.
        EconomyUtils.consoleBattleHealthMultiplier = 0.25f;
        try
        {
            TestArena.Build();
            Infrastructure.Profile.Items.Add(Popup_PreBattleCampaign.FIRST_DIFFERENT_RACE_TUTORIAL);
            TestArena.Challenge(0, 3);
            host.Step(60);
            ((Popup_PreBattleCampaign)GameManager.CurrentPopup!).startFightButton!.Press();
            host.Step(150);
            ((State_Battle)GameManager.CurrentState!).startBattle!.Press();
            host.Step(140);
            ScreenCapture.Request(fight);
            host.Step();

            var battle = Vel.PlayInfo.battleInfo;
            for (int i = 0; i < 3000 && !battle.IsEnded; i++) host.Step();
            host.Step(120);
            if (GameManager.CurrentState is State_Win win) win.claimButton!.Press();
            host.Step(160);
            ScreenCapture.Request(reward);
            host.Step();
            return (battle.IsWinner == true, GameManager.CurrentPopup is Popup_Reward);
        }
        finally
        {
            EconomyUtils.consoleBattleHealthMultiplier = 1;
        }
    }
}
