using System.Collections;

namespace Platform;

/// <summary>
/// The base of every scene component. Constructors must not touch the scene: clones construct
/// traits fresh, so all set-up belongs in <see cref="OnCreated"/>.
/// </summary>
public abstract class Trait
{
    bool enabled = true;
    internal readonly TraitTypeInfo Info;
    internal bool Created, ActiveNotified, Started, Destroyed;
    /// <summary>Stamp of the moment the trait last became live; orders equal run orders.</summary>
    internal long LiveStamp;
    internal List<RoutineHandle>? OwnRoutines;

    protected Trait() => Info = TraitTypeInfo.Of(GetType());

    public SceneObject Owner { get; internal set; } = null!;

    public Xform Xform => Owner.Xform;

    /// <summary>The trait's own flag; gates the per-frame callbacks.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (Owner != null) Lifecycle.RefreshTrait(this);
        }
    }

    public bool IsLive => enabled && !Destroyed && Owner.IsLive;

    public RoutineHandle RunRoutine(IEnumerator routine) => Routines.Start(this, routine);

    public void StopRoutine(RoutineHandle? handle) => Routines.Stop(handle);

    public void StopRoutines() => Routines.StopAll(this);

    protected internal virtual void OnCreated() { }
    protected internal virtual void OnActivated() { }
    protected internal virtual void OnDeactivated() { }
    protected internal virtual void OnStarted() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnLateFrame() { }
    protected internal virtual void OnFixedStep() { }
    protected internal virtual void OnDestroying() { }
    protected internal virtual void OnAppPaused(bool paused) { }
    protected internal virtual void OnAppFocus(bool focused) { }
    protected internal virtual void OnAppQuitting() { }
    /// <summary>Raised in the pre-render phase when this object's rectangle changed size.</summary>
    protected internal virtual void OnRectChanged() { }
    /// <summary>Raised in the pre-render phase, once per camera that sees one of this object's visuals.</summary>
    protected internal virtual void OnBeforeDraw(ViewCamera cam) { }
    /// <summary>Raised after the fixed step in which a trigger pair with <paramref name="other"/> began.</summary>
    protected internal virtual void OnOverlapBegin(PhysicsShape other) { }
    /// <summary>Raised after every later fixed step while the pair lasts.</summary>
    protected internal virtual void OnOverlapStay(PhysicsShape other) { }
    /// <summary>Raised once when the pair ends: apart, disabled, deactivated or destroyed.</summary>
    protected internal virtual void OnOverlapEnd(PhysicsShape other) { }

    public override string ToString() => Owner == null ? GetType().Name : $"{Owner.Name} ({GetType().Name})";
}
