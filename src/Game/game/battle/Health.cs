using System;
using System.Globalization;
using Platform;
using Tessark;

/// <summary>
/// Hit points of one monster: current and maximum, the dead flag, a damage shield, an optional bar
/// with a trailing delayed bar and optional number texts. Events are raised in place, code event
/// first, then the designer event of the same name; a failing listener ends that call.
/// </summary>
public class Health : Base
{
    public int healthLeft;
    /// <summary>Damage is ignored while false.</summary>
    public bool isActive = true;
    /// <summary>The damage shield: damage is ignored while true.</summary>
    public bool godMode;
    public int maxHealth = 100;
    public UIProgressBar? healthBar;
    public UIProgressBar? delayedHealthBar;
    public CanvasText? healthLeftText;
    public CanvasText? maxHealthText;
    /// <summary>Approach rates of the bars, per second.</summary>
    public float updateHealthBarValueSpeed = 1;
    public float updateDelayedHealthBarValueSpeed = 0.5f;
    public DesignerEvent _OnDie = new();
    public DesignerEvent _OnDamaged = new();
    public DesignerEvent _OnRevive = new();
    public DesignerEvent _OnHeal = new();

    public event Action? OnDie;
    public event Action<Health>? OnDamaged;
    public event Action? OnRevive;
    public event Action? OnHeal;

    public bool IsDead { get; set; }

    /// <summary>Writing it also shows the value on the hit-point text, when there is one.</summary>
    public int HealthLeft
    {
        get => healthLeft;
        set
        {
            healthLeft = value;
            if (healthLeftText != null) healthLeftText.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Writing it also shows the value on the maximum text, when there is one.</summary>
    public int MaxHealth
    {
        get => maxHealth;
        set
        {
            maxHealth = value;
            if (maxHealthText != null) maxHealthText.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public bool IsActive { get => isActive; set => isActive = value; }
    public bool GodMode { get => godMode; set => godMode = value; }
    public UIProgressBar? HealthBar { get => healthBar; set => healthBar = value; }
    public UIProgressBar? DelayedHealthBar { get => delayedHealthBar; set => delayedHealthBar = value; }
    public CanvasText? HealthLeftText { get => healthLeftText; set => healthLeftText = value; }
    public CanvasText? MaxHealthText { get => maxHealthText; set => maxHealthText = value; }
    public float UpdateHealthBarValueSpeed { get => updateHealthBarValueSpeed; set => updateHealthBarValueSpeed = value; }
    public float UpdateDelayedHealthBarValueSpeed { get => updateDelayedHealthBarValueSpeed; set => updateDelayedHealthBarValueSpeed = value; }

    public float HealthLeftPercent => (float)healthLeft / maxHealth;
    public float DamagedValue => maxHealth - healthLeft;
    public float DamagedPercent => (float)(maxHealth - healthLeft) / maxHealth * 100f;

    /// <summary>Maximum and current hit points both become the value.</summary>
    public Health Setup(int maxHealth)
    {
        MaxHealth = maxHealth;
        HealthLeft = maxHealth;
        return this;
    }

    /// <summary>Ignored while inactive or shielded. It may take the hit points below 0 until the death that follows sets them to 0.</summary>
    public void TakeDamage(int value)
    {
        if (!isActive || godMode) return;
        HealthLeft = healthLeft - value;
        OnDamaged?.Invoke(this);
        _OnDamaged.Raise();
        if (healthLeft <= 0) Die();
    }

    public void Die()
    {
        IsDead = true;
        HealthLeft = 0;
        OnDie?.Invoke();
        _OnDie.Raise();
    }

    /// <summary>Nothing while dead; without a value a heal to full. The events come also when nothing changed.</summary>
    public void Heal(int? value = null)
    {
        if (IsDead) return;
        HealthLeft = value is { } amount ? Math.Clamp(healthLeft + amount, 0, maxHealth) : maxHealth;
        RaiseHeal();
    }

    /// <summary>Nothing while dead; the share of the maximum is rounded up; without a share a heal to full.</summary>
    public void HealWithPercent(float? percent = null)
    {
        if (IsDead) return;
        int amount = maxHealth;
        if (percent is { } share)
        {
            float exact = share * maxHealth;
            amount = (int)MathF.Ceiling(exact);
        }
        HealthLeft = Math.Clamp(healthLeft + amount, 0, maxHealth);
        RaiseHeal();
    }

    public void Revive()
    {
        IsDead = false;
        Heal();
        OnRevive?.Invoke();
        _OnRevive.Raise();
    }

    /// <summary>Dead with 0 hit points, without events.</summary>
    public void SetupAsDead()
    {
        IsDead = true;
        HealthLeft = 0;
    }

    protected override void OnFrame()
    {
        if (healthBar == null && delayedHealthBar == null) return;
        float target = HealthLeftPercent;
        float dt = Clock.Delta;
        Approach(healthBar, target, dt * updateHealthBarValueSpeed);
        Approach(delayedHealthBar, target, dt * updateDelayedHealthBarValueSpeed);
    }

    static void Approach(UIProgressBar? bar, float target, float factor)
    {
        if (bar == null || Scenes.IsGone(bar)) return;
        float t = Math.Clamp(factor, 0f, 1f);
        bar.Value = bar.Value + (target - bar.Value) * t;
    }

    void RaiseHeal()
    {
        OnHeal?.Invoke();
        _OnHeal.Raise();
    }
}
