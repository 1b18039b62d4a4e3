using System.Linq;
using Critterholm.Tests.GameDaily;
using Critterholm.Tests.State;
using Platform;
using Platform.Testing;
using Tessark;
using Vel;
using static Vel.Model.Reward;
using Kind = ChallengeConfig.DailyChallengeType;

namespace Critterholm.Tests.GameScreens;

/// <summary>The daily features on, the shipped daily templates, a reward popup and a screen stack that takes the back key.</summary>
static class DailyPopupFixture
{
    public static HeadlessHost Boot()
    {
        var h = DailyFixture.Boot();
        Profile.IsDailyRewardActivated = true;
        SceneObject.Create("Game").Add<GameManager>();
        var canvas = SceneObject.Create("Canvas", rect: true);
        canvas.Add<CanvasRoot>();
        canvas.Add<GameCanvas>();
        DailyTemplates.Register();
        StateFixture.Template<Popup_Reward>(GameManager.StatesPath + nameof(Popup_Reward));
        return h;
    }

    /// <summary>Four challenges of today, the first <paramref name="claimed"/> claimed and the next <paramref name="ready"/> claimable.</summary>
    public static void Today(int claimed, int ready = 0)
    {
        var set = DailyFixture.Today((Kind.BattleStart, 3), (Kind.BreakBox, 3), (Kind.UseRage, 3), (Kind.LevelUp, 3));
        for (int i = 0; i < claimed + ready; i++)
        {
            set[i].value = set[i].targetValue;
            set[i].rewardState = i < claimed ? RewardClaimState.Claimed : RewardClaimState.Ready;
        }
    }

    public static Popup_DailyChallenge OpenChallenge(System.Action? onClose = null) =>
        GameManager.OpenPopup<Popup_DailyChallenge>()!.Setup("test", onClose);

    public static Popup_DailyReward OpenReward(System.Action? onClose = null) =>
        GameManager.OpenPopup<Popup_DailyReward>()!.Setup("test", onClose);

    /// <summary>Closes the reward popup on top, which grants what it shows.</summary>
    public static void CloseRewardPopup()
    {
        Assert.IsType<Popup_Reward>(GameManager.CurrentPopup);
        GameManager.CurrentPopup!.Back();
    }

    public static int Eggs() => Profile.Monsters.Sum(m => m.eggsCount);

    public static bool Shown(SceneObject? o) => o != null && o.OwnActive;
}
