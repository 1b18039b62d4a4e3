/*
 * Turns calls from the monster's other code into parameter and layer changes on one motion
 * controller. OnCreated looks up that controller and the two speed ids, which the later calls rely
 * on. Attacks, damage and level-up are fired as triggers, while death is a lasting flag that
 * PlayIdle takes back.
 */
using System;
using Platform;

/// <summary>
/// Drives the monster's motion controller (the first on the monster or its live children, found when
/// created) through the named parameters and layers. Without a controller every call does nothing.
/// </summary>
public class MonsterAnimation : Trait
{
    public float maxMoveAnimationSpeed = 3;
    public string SPEED = "Speed";
    public string ANGULAR_SPEED = "AngularSpeed";
    public string ATTACK = "Attack";
    public string SPECIAL_ATTACK = "SpecialAttack";
    public string DEAD = "IsDead";
    public string DAMAGE = "Damage";
    public string LEVELUP = "LevelUp";
    public string MAGIC_ATTACK = "MagicAttack";
    public int BASE_LAYER = 0;
    public int MOVEMENT_LAYER = 1;

    MotionController? animator;
    /// <summary>
    /// Resolved once in OnCreated, so a later change to SPEED or ANGULAR_SPEED has no effect; the
    /// other names are read at each call.
    /// </summary>
    int speedId, angularSpeedId;

    public MotionController? Animator => animator;

    protected override void OnCreated()
    {
        animator = Owner.GetInChildren<MotionController>();
        speedId = MotionController.ParamId(SPEED);
        angularSpeedId = MotionController.ParamId(ANGULAR_SPEED);
    }

    public void PlayAttack() => animator?.SetTrigger(ATTACK);
    public void PlaySpecialAttack() => animator?.SetTrigger(SPECIAL_ATTACK);
    public void PlayMagicAttack() => animator?.SetTrigger(MAGIC_ATTACK);
    public void PlayLevelUp() => animator?.SetTrigger(LEVELUP);
    public void PlayDamage() => animator?.SetTrigger(DAMAGE);

    public void PlayDeath()
    {
        if (animator == null) return;
        animator.SetBool(DEAD, true);
        animator.SetLayerWeight(BASE_LAYER, 1);
        // Keeps movement from blending into the death pose; the weight stays 0 until PlayIdle
        // restores it.
        animator.SetLayerWeight(MOVEMENT_LAYER, 0);
    }

    public void PlayIdle()
    {
        if (animator == null) return;
        animator.SetFloat(speedId, 0);
        animator.SetFloat(angularSpeedId, 0);
        // An attack trigger still pending could otherwise start its attack after the return to
        // idle.
        animator.ResetTrigger(ATTACK);
        animator.ResetTrigger(SPECIAL_ATTACK);
        animator.SetBool(DEAD, false);
        animator.SetLayerWeight(BASE_LAYER, 1);
        animator.SetLayerWeight(MOVEMENT_LAYER, 1);
    }

    /// <summary>
    /// With the default maximum of 3, a speed of 5 is sent as 3 and -1 as 0.
    /// </summary>
    public void SetSpeed(float speed) => animator?.SetFloat(speedId, Math.Clamp(speed, 0, maxMoveAnimationSpeed));

    /// <summary>Degrees per second turned into the parameter's unit (120 degrees per second is 1).</summary>
    public void SetAngualrSpeed(float angularSpeed) => animator?.SetFloat(angularSpeedId, angularSpeed / 120f);

    public void Enable()
    {
        if (animator != null && !animator.Enabled) animator.Enabled = true;
    }

    public void Disable()
    {
        if (animator != null && animator.Enabled) animator.Enabled = false;
    }
}
