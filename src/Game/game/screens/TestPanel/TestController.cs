using Platform;
using Tessark;
using Vel;

namespace Critterholm;

/// <summary>
/// The developer panel of the HUD: one button per test action. It shows only while the
/// configuration's test flag is on; the console's "test test" flips the flag for this run (it is
/// not saved). The action buttons start hidden and the panel's toggle shows them on demand.
/// </summary>
public class TestController : Base
{
    const string Place = "Test", Source = "test";
    const long TestCoins = 1000;
    const int TestGems = 100;

    public Xform? functionButtons;

    protected override void OnStarted()
    {
        Owner.SetOwnActive(Config.Console.isTest);
        if (functionButtons != null) UiShowHide.HideAll(functionButtons);
    }

    [Console("test", "test", "Toggle test state.")]
    public static void TEST_TOGGLE()
    {
        var console = Config.Console;
        console.isTest = !console.isTest;
        UiController.GetUiElementByType<TestController>()?.Owner.SetOwnActive(console.isTest);
    }

    /// <summary>Shows the action buttons when they are hidden, else hides them.</summary>
    public void ToggleFunctionButtons()
    {
        if (functionButtons == null) return;
        var buttons = functionButtons.Owner;
        bool show = !buttons.OwnActive;
        if (show)
        {
            buttons.SetOwnActive(true);
            UiShowHide.ShowAll(functionButtons);
        }
        else
        {
            UiShowHide.HideAll(functionButtons);
            buttons.SetOwnActive(false);
        }
    }

    public void Test_Gameplay_FirstPerson() => Config.Gameplay.exploreCameraMode = CameraMode.FirstPerson;

    public void Test_Gameplay_ThirdPerson() => Config.Gameplay.exploreCameraMode = CameraMode.ThirdPerson;

    public void Test_Ad_EnableRewarded() => Config.AdConfig.rewardedEnable = true;

    public void Test_Ad_DisableRewarded() => Config.AdConfig.rewardedEnable = false;

    public void Test_Ad_EnableInterstitial() => Config.AdConfig.interstitialEnable_Default = true;

    public void Test_Ad_DisableInterstitial() => Config.AdConfig.interstitialEnable_Default = false;

    public void Test_Battle_CreateOpponent() => Playground.EnvController?.CreateTestOpponent();

    public void Test_Battle_StateWin() => GameManager.OpenPopup<State_Win>()?.Setup(null);

    public void Test_OpenShop()
    {
        Vel.Profile.SetActiveShop(true);
        GameManager.OpenPopup<Popup_Shop>()?.Setup(Source, null);
    }

    public void Test_OpenInventory() => GameManager.OpenPopup<Popup_Inventory>()?.Setup(Source, -1, null);

    public void Test_DailyReward()
    {
        Vel.Profile.SetActiveDailyReward(true);
        GameManager.OpenPopup<Popup_DailyReward>()?.Setup(Source, null);
    }

    public void Test_DailyChallenge()
    {
        Vel.Profile.SetActiveDailyChallenge(true);
        GameManager.OpenPopup<Popup_DailyChallenge>()?.Setup(Source, null);
    }

    public void Test_PreBattleCampaign() => GameManager.OpenPopup<Popup_PreBattleCampaign>();

    public void Test_PreBattleBoss() => GameManager.OpenPopup<Popup_PreBattleBoss>();

    public void Test_Resource_GetCoin() => Vel.Profile.CustomEarnCoins(TestCoins, Place, "", Xform);

    public void Test_Resource_GetGem() => Vel.Profile.CustomEarnGems(TestGems, Place, "", Xform);

    public void Test_ShowGeneralToast() => UiToast_General.Show("rrrrr");
}
