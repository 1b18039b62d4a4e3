using Platform;
using Tessark;

namespace Vel;

/// <summary>
/// The game's static configuration: every tuning value outside the economy, loaded once from
/// "Configs/Config" and kept. Each section's constructor holds the code defaults; the asset
/// overrides them. Nothing writes it at run time but the test panel.
/// </summary>
public sealed class Config : StaticConfig<Config>
{
    [Persist] StaticModel staticModel = new();

    public static StaticModel StaticData => Instance.staticModel;
    public static Socials Socials => StaticData.socials;
    public static Gameplay Gameplay => StaticData.gameplay;
    public static Model.Reward Rewards => StaticData.reward;
    public static Shop Shop => StaticData.shop;
    public static ProfilePreset ProfilePreset => StaticData.profilePreset;
    /// <summary>The game's own advert placements.</summary>
    public static Model.AdPlaces CustomAdPlaces => StaticData.adPlaces;
    /// <summary>The infrastructure's own placement record, not the game's.</summary>
    public static Infrastructure.Model.AdPlaces AdPlaces => Infrastructure.Config.AdPlaces;
    public static MessageConfig MessageConfig => StaticData.messageConfig;
    public static ConsoleConfig Console => StaticData.consoleConfig;
    public static TutorialConfig TutorialConfig => StaticData.tutorialConfig;
    public static AnalyticConfig AnalyticConfig => StaticData.analyticConfig;
    public static ExploreStateConfig ExploreState => StaticData.exploreState;
    public static BattleStateConfig BattleState => StaticData.battleState;
    public static WinStateConfig WinState => StaticData.winState;
    public static LoseStateConfig LoseState => StaticData.loseState;
    public static Model.Vibration Vibration => StaticData.vibration;
    public static AdConfig AdConfig => StaticData.adConfig;
    public static InternetConfig InternetConfig => StaticData.internetConfig;
}
