/*
 * Drives the banners at the start and end of a battle through two static calls, so callers need no
 * reference to the panel. Each call fetches the panel through Instance, which reuses the live one,
 * searches the scene or creates one without any parts. The label texts double as format templates:
 * they are read once on creation, before ShowStart first overwrites them through Fill.
 */
using Platform;
using Tessark;
using Tessark.Localization;

namespace Critterholm;

/// <summary>
/// The scene's one battle banner: the start banner names both monsters with their levels and
/// icons, the end banner closes the fight. Each banner shows and hides after its own delays,
/// both counted from the call; both begin hidden. Missing parts are skipped.
/// </summary>
public class UiIntroBattlePanel : Base
{
    public static UiIntroBattlePanel? instance;

    public UiShowHideWithDelay? startPanel;
    public float startShowDelay = 0.2f;
    public float startHideDelay = 2f;
    public CanvasText? playerMonsterNameText;
    public string playerMonsterNameTextFormat = "";
    public CanvasText? playerMonsterLevelText;
    public string playerMonsterLevelTextFormat = "";
    public CanvasImage? playerMonsterImage;
    public CanvasText? opponentMonsterNameText;
    public string opponentMonsterNameTextFormat = "";
    public CanvasText? opponentMonsterLevelText;
    public string opponentMonsterLevelTextFormat = "";
    public CanvasImage? opponentMonsterImage;
    public UiShowHideWithDelay? endPanel;
    public float endShowDelay = 0.2f;
    public float endHideDelay = 2f;

    /// <summary>
    /// The static reference would outlive a host reset, so it is dropped there and the next use of
    /// Instance looks the panel up again.
    /// </summary>
    static UiIntroBattlePanel() => PlatformHost.Resetting += () => instance = null;

    /// <summary>The panel of the scene, or a new bare one on an object of its own.</summary>
    public static UiIntroBattlePanel Instance => instance != null && !Scenes.IsGone(instance)
        ? instance
        : instance = Scenes.FindFirst<UiIntroBattlePanel>(FindScope.Everything) ?? SceneObject.Create(nameof(UiIntroBattlePanel)).Add<UiIntroBattlePanel>();

    protected override void OnCreated()
    {
        // The first panel keeps the role; a later one does not replace it, and OnDestroying clears
        // the reference only for the panel that holds it.
        instance ??= this;
        // The templates come from the labels, replacing any value set on the format fields; a
        // missing label gives an empty template.
        playerMonsterNameTextFormat = FormatOf(playerMonsterNameText);
        playerMonsterLevelTextFormat = FormatOf(playerMonsterLevelText);
        opponentMonsterNameTextFormat = FormatOf(opponentMonsterNameText);
        opponentMonsterLevelTextFormat = FormatOf(opponentMonsterLevelText);
    }

    static string FormatOf(CanvasText? text) => text?.Text ?? "";

    protected override void OnStarted()
    {
        startPanel?.Hide(0);
        endPanel?.Hide(0);
    }

    protected override void OnDestroying()
    {
        if (instance == this) instance = null;
    }

    public static void ShowStart()
    {
        var panel = Instance;
        // A side without a monster is not filled and keeps its current texts and icon, while the
        // banner still shows.
        if (Vel.PlayInfo.player.controller?.CurrentMonster is { } mine)
            Fill(mine, panel.playerMonsterNameText, panel.playerMonsterNameTextFormat, panel.playerMonsterLevelText,
                panel.playerMonsterLevelTextFormat, panel.playerMonsterImage);
        if (Vel.PlayInfo.battleInfo.Opponent != null && Vel.PlayInfo.battleInfo.OpponentMonster is { } theirs)
            Fill(theirs, panel.opponentMonsterNameText, panel.opponentMonsterNameTextFormat, panel.opponentMonsterLevelText,
                panel.opponentMonsterLevelTextFormat, panel.opponentMonsterImage);
        // Both delays start now, so the defaults of 0.2 and 2 leave about 1.8 s between showing
        // and hiding; keep the hide delay the longer one.
        panel.startPanel?.Show(panel.startShowDelay);
        panel.startPanel?.Hide(panel.startHideDelay);
    }

    public static void ShowEnd()
    {
        var panel = Instance;
        panel.endPanel?.Show(panel.endShowDelay);
        panel.endPanel?.Hide(panel.endHideDelay);
    }

    static void Fill(MonsterController monster, CanvasText? name, string nameFormat, CanvasText? level, string levelFormat, CanvasImage? image)
    {
        if (name != null) name.Text = SafeFormat.Apply(nameFormat, [monster.TypeName]);
        if (level != null) level.Text = SafeFormat.Apply(levelFormat, [monster.Level]);
        if (image != null) image.Sprite = monster.Icon;
    }
}
