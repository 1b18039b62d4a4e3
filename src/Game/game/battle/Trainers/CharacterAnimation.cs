using Platform;
using Tessark;

/// <summary>
/// The animator driver of trainers and the player character: the move speed, one-shot triggers,
/// the poses of a battle (request, win, lose, boss idle) as four bools of which at most one is on,
/// and the explore and battle layers. While the animator is not live (disabled far from the
/// player, or on an inactive object) every call but <see cref="SetAnimator"/>, <see cref="Enable"/>
/// and <see cref="Disable"/> does nothing, so the figure keeps its pose.
/// </summary>
public class CharacterAnimation : Base
{
    public MotionController? anim;
    public float maxMoveAnimationSpeed = 3;
    public string SPEED = "Speed";
    public string GIVE_ITEM = "GiveItem";
    public string BATTLE_REQUEST = "BattleRequest";
    public string WIN = "Win";
    public string LOSE = "Lose";
    public string IS_BOSS = "Boss";
    public string INTRO = "Intro";
    public string ATTACK = "Attack";
    public string BREAK = "Break";
    public int EXPLORE_LAYER = 0;
    public int BATTLE_LAYER = 1;

    int speedId;

    public MotionController? Animator => anim;

    protected override void OnCreated()
    {
        anim ??= Owner.GetInChildren<MotionController>(includeInactive: true);
        speedId = MotionController.ParamId(SPEED);
    }

    bool Ready => anim != null && anim.IsLive;

    public void SetAnimator(MotionController? animator) => anim = animator;

    public void Enable()
    {
        if (anim != null && !anim.Enabled) anim.Enabled = true;
    }

    public void Disable()
    {
        if (anim != null && anim.Enabled) anim.Enabled = false;
    }

    public void SetupAsExplore() => SetLayers(1, 0);

    public void SetupAsBattle() => SetLayers(0, 1);

    public void PlayGiveItem() => Trigger(GIVE_ITEM);
    public void PlayIntro() => Trigger(INTRO);
    public void PlayAttack() => Trigger(ATTACK);
    public void PlayBreak() => Trigger(BREAK);

    /// <summary>The speed parameter becomes the maximum move animation speed times the speed, unclamped.</summary>
    public void SetSpeed(float speed)
    {
        if (Ready) anim!.SetFloat(speedId, maxMoveAnimationSpeed * speed);
    }

    public void PlayBattleRequest() => Pose(battleRequest: true);
    public void PlayWin() => Pose(win: true);
    public void PlayLose() => Pose(lose: true);
    public void PlayIdleBoss() => Pose(boss: true);
    public void GoToIdle() => Pose();

    void Pose(bool battleRequest = false, bool win = false, bool lose = false, bool boss = false)
    {
        if (!Ready) return;
        anim!.SetFloat(speedId, 0);
        anim.SetBool(BATTLE_REQUEST, battleRequest);
        anim.SetBool(WIN, win);
        anim.SetBool(LOSE, lose);
        anim.SetBool(IS_BOSS, boss);
    }

    void Trigger(string name)
    {
        if (Ready) anim!.SetTrigger(name);
    }

    void SetLayers(float explore, float battle)
    {
        if (!Ready) return;
        anim!.SetLayerWeight(EXPLORE_LAYER, explore);
        anim.SetLayerWeight(BATTLE_LAYER, battle);
    }
}
