using System;
using Critterholm;
using Pivora;
using Platform;
using Tessark;

/// <summary>
/// A pickup lying in the world. Its magnet is off when it is created and comes on after the start
/// cool-down, counted from its first frame so a box can set the cool-down right after creating it;
/// an auto-collecting pickup then flies at once, any other when something enters its magnet. The
/// end of the magnet's flight collects it: the kind grants its value, then the common steps run
/// and the object is removed 2 s later.
/// </summary>
public abstract class ResourceItemBase : Base
{
    const float ImmediateCoolDown = 0.05f;
    const float RemoveDelay = 2f;

    public DesignerEvent _OnCollect = new();
    public float startCooldown = 1;
    public MagnetToObject? magnetToObject;
    public bool autoCollect;
    public Xform? autoCollectTarget;

    public event Action? OnCollect;

    public long Value { get; set; } = 1;
    public bool SetValueInCollectTimeFromEconomy { get; set; }
    public bool IsCollected { get; private set; }

    /// <summary>The place reported with what the pickup earns.</summary>
    public virtual string Place => "state_explore";

    public float StartCoolDown
    {
        get => startCooldown;
        set => startCooldown = value;
    }

    public float MagnetRadius
    {
        get => magnetToObject?.Radius ?? 0;
        set
        {
            if (magnetToObject != null) magnetToObject.Radius = value;
        }
    }

    protected override void OnCreated()
    {
        magnetToObject ??= Owner.GetInChildren<MagnetToObject>(includeInactive: true);
        if (magnetToObject == null) return;
        magnetToObject.Disable();
        magnetToObject.OnMagnetEnd += Collect;
    }

    protected override void OnStarted()
    {
        if (startCooldown < ImmediateCoolDown) EnableItem();
        else DelayCall(startCooldown, EnableItem);
    }

    void EnableItem()
    {
        if (magnetToObject == null) return;
        magnetToObject.Enable();
        if (autoCollect && autoCollectTarget != null) magnetToObject.SetTargetAndStart(autoCollectTarget);
    }

    /// <summary>The kinds grant their value first, then call this.</summary>
    public virtual void Collect()
    {
        if (IsCollected) return;
        IsCollected = true;
        OldAudioPlayer.Play(Vel.Factory.Sounds.playerGetItem);
        ScaleShowHideEffect.HideObj(Xform);
        OnCollect?.Invoke();
        _OnCollect.Raise();
        Player?.Collect();
        DestroyGameObject(RemoveDelay);
    }

    /// <summary>The player character of the run, or none.</summary>
    protected static PlayerController? Player
    {
        get
        {
            var player = Vel.PlayInfo.player.controller;
            return player != null && !Scenes.IsGone(player) ? player : null;
        }
    }
}
