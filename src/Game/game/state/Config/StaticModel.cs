namespace Vel;

/// <summary>
/// The sections of the game configuration, each created with its code defaults. The shop's lists
/// and the message styles come from the asset.
/// </summary>
public class StaticModel
{
    public Socials socials = new();
    public Gameplay gameplay = new();
    public Features features = new();
    public Model.Reward reward = new();
    public Shop shop = new();
    public ProfilePreset profilePreset = new();
    public Model.AdPlaces adPlaces = new();
    public MessageConfig messageConfig = new();
    public ConsoleConfig consoleConfig = new();
    public TutorialConfig tutorialConfig = new();
    public AnalyticConfig analyticConfig = new();
    public ExploreStateConfig exploreState = new();
    public BattleStateConfig battleState = new();
    public WinStateConfig winState = new();
    public LoseStateConfig loseState = new();
    public Model.Vibration vibration = new();
    public AdConfig adConfig = new();
    public InternetConfig internetConfig = new();
}
