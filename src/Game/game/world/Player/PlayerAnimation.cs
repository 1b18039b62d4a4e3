using System.Numerics;
using Platform;

/// <summary>
/// The player's animation facade: the first-person hands, the camera rig's animator, the body's
/// character animation and the three follow points where the follower of evolve stage 1, 2 and 3
/// walks. Every step skips an animator the template does not have.
/// </summary>
public sealed class PlayerAnimation : Trait
{
    public readonly string SHOW = "Show";
    public readonly string SPEED = "Speed";
    public readonly string DROP_ITEM = "DropItem";
    public readonly string POINTING = "Pointing";
    public readonly string BATTLE_REQUEST = "BattleRequest";
    public readonly string EVOLVE = "Evolve";
    public readonly string WIN = "Win";
    public readonly string ATTACK = "Attack";
    public readonly string SPECIAL_ATTACK = "SpecialAttack";
    public readonly string GO_OUT = "GoOut";

    public MotionController? handAnimator;
    public MotionController? cameraAnimator;
    /// <summary>Taken from the same object when not set.</summary>
    public CharacterAnimation? characterAnimation;
    public MotionController? monsterFollowPointEvolve1;
    public MotionController? monsterFollowPointEvolve2;
    public MotionController? monsterFollowPointEvolve3;

    public MotionController? MonsterFollowPointEvolve1 => monsterFollowPointEvolve1;
    public MotionController? MonsterFollowPointEvolve2 => monsterFollowPointEvolve2;
    public MotionController? MonsterFollowPointEvolve3 => monsterFollowPointEvolve3;

    protected override void OnCreated() => characterAnimation ??= Owner.Get<CharacterAnimation>();

    public void SetupAsBattle() => characterAnimation?.SetupAsBattle();

    public void SetupAsExplore() => characterAnimation?.SetupAsExplore();

    public void PlayBattleRequest()
    {
        handAnimator?.SetTrigger(BATTLE_REQUEST);
        characterAnimation?.PlayBattleRequest();
    }

    public void PlayWin()
    {
        handAnimator?.SetTrigger(WIN);
        characterAnimation?.PlayWin();
    }

    public void PlayLose() => characterAnimation?.PlayLose();

    public void PlayAttack()
    {
        handAnimator?.SetTrigger(ATTACK);
        characterAnimation?.PlayAttack();
    }

    public void PlaySpecialAttack()
    {
        handAnimator?.SetTrigger(SPECIAL_ATTACK);
        characterAnimation?.PlayAttack();
    }

    public void PlayBreak() => characterAnimation?.PlayBreak();

    /// <summary>The speed is 1 for any move and 0 for none, on every animator the player has.</summary>
    public void SetSpeed(float x, float y)
    {
        float s = x == 0 && y == 0 ? 0 : 1;
        handAnimator?.SetFloat(SPEED, s);
        characterAnimation?.SetSpeed(s);
        cameraAnimator?.SetFloat(SPEED, s);
        monsterFollowPointEvolve1?.SetFloat(SPEED, s);
        monsterFollowPointEvolve2?.SetFloat(SPEED, s);
        monsterFollowPointEvolve3?.SetFloat(SPEED, s);
    }

    public void GoToIdle()
    {
        SetHands(true);
        characterAnimation?.GoToIdle();
    }

    public void PlayFpsHideHands()
    {
        SetSpeed(0, 0);
        SetHands(false);
    }

    public void PlayFpsShowHands()
    {
        SetSpeed(0, 0);
        SetHands(true);
    }

    void SetHands(bool show)
    {
        handAnimator?.SetFloat(SPEED, 0);
        handAnimator?.SetBool(SHOW, show);
        handAnimator?.ResetTrigger(DROP_ITEM);
    }

    public void PlayFpsDropItem() => handAnimator?.SetTrigger(DROP_ITEM);

    public void PlayFpsPointing() => handAnimator?.SetTrigger(POINTING);

    public void PlayFpsEvolve() => handAnimator?.SetTrigger(EVOLVE);

    public void PlayFpsGoOut() => handAnimator?.SetTrigger(GO_OUT);

    /// <summary>The speed of a move vector's x and z.</summary>
    public void SetSpeed(Vector3 move) => SetSpeed(move.X, move.Z);
}
