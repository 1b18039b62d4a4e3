using Platform;

/// <summary>Stands in for the characters' animator driver until the trainers bring it: the poses the player's body plays, as parameters of its motion controller.</summary>
public class CharacterAnimation : Trait
{
    public MotionController? anim;

    protected override void OnCreated() => anim ??= Owner.GetInChildren<MotionController>(includeInactive: true);

    public void SetupAsBattle() => anim?.SetBool("Battle", true);

    public void SetupAsExplore() => anim?.SetBool("Battle", false);

    public void PlayBattleRequest() => anim?.SetTrigger("BattleRequest");

    public void PlayWin() => anim?.SetTrigger("Win");

    public void PlayLose() => anim?.SetTrigger("Lose");

    public void PlayAttack() => anim?.SetTrigger("Attack");

    public void PlayBreak() => anim?.SetTrigger("Break");

    public void SetSpeed(float speed) => anim?.SetFloat("Speed", speed);

    public void GoToIdle() => SetSpeed(0);
}
