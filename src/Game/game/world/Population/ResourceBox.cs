using System;
using System.Collections;
using System.Collections.Generic;
using System.Numerics;
using Critterholm;
using Pivora;
using Platform;
using Tessark;

/// <summary>
/// A breakable reward box; also the chest of a guarded chest and the reward chest of a won battle.
/// A touch opens it once: the collider goes off at once, the rewards of every other unopened box
/// are refreshed, and after <see cref="openDelay"/> it bursts into pickups, one every 0.1 s, that
/// fly out along the drop curves. Each reward entry comes as at most its maximum of pickups whose
/// values add up to the entry's whole count. Code events are raised before their designer events.
/// </summary>
public class ResourceBox : Base
{
    public enum AdType
    {
        None = 0,
        Interstitial = 1,
        Rewarded = 2,
    }

    static readonly Wait BetweenItems = Wait.Seconds(0.1f);

    public bool isOpened;
    public AdType boxAdType = AdType.Interstitial;
    public bool autoCollect = true;
    public TriggerDetector? triggerDetector;
    public BoxShape? resourceBoxCollider;
    public bool overrideMagnetRadius;
    public bool overrideStartCoolDown = true;
    public float overrideMagnetRadiusValue = 20;
    public float overrideStartCoolDownValue = 1.5f;
    public List<FixedResourceItemModel> fixedResourceItems = new();
    public float openDelay = 0.5f;
    public float spawnDuration = 2;
    public Vector2 spawnRangeXZ = new(-1, 1);
    public Vector2 SpawnRangeY = new(0, 0.5f);
    public Vector2 destinationRange = new(0, 0);
    public Xform? destinationPoint;
    public KeyCurve coinDropCurve_x = new(), coinDropCurve_y = new(), coinDropCurve_z = new();
    public DesignerEvent onInitialize = new(), onSetup = new(), onOpen = new(), onClose = new(), onShow = new(), onHide = new();
    public bool CanOpen = true;
    public bool IsJustVisual;

    public event Action? OnInitialize, OnSetup, OnOpen, OnClose, OnShow, OnHide;

    public bool IsOpened => isOpened;
    public bool IsShown { get; private set; } = true;

    public bool AutoCollect
    {
        get => autoCollect;
        set => autoCollect = value;
    }

    public AdType BoxAdType
    {
        get => boxAdType;
        set => boxAdType = value;
    }

    public float SpawnDuration
    {
        get => spawnDuration;
        set => spawnDuration = value;
    }

    /// <summary>Once at world start: wired to its touch volume and hidden until it is set up.</summary>
    public void Initialize()
    {
        triggerDetector ??= Owner.GetInChildren<TriggerDetector>(includeInactive: true);
        resourceBoxCollider ??= Owner.GetInChildren<BoxShape>(includeInactive: true);
        if (resourceBoxCollider != null) resourceBoxCollider.Enabled = true;
        isOpened = false;
        if (triggerDetector != null)
        {
            triggerDetector.OnTriggerEnterEvent -= OnTriggerEnterAction;
            triggerDetector.OnTriggerEnterEvent += OnTriggerEnterAction;
        }
        OnInitialize?.Invoke();
        onInitialize.Raise();
        Hide();
    }

    public ResourceBox Setup(Action? onOpened, List<FixedResourceItemModel> rewards, float? magnetRadius = null, bool? autoCollect = null)
    {
        fixedResourceItems = rewards;
        if (magnetRadius != null)
        {
            overrideMagnetRadius = true;
            overrideMagnetRadiusValue = magnetRadius.Value;
        }
        if (autoCollect != null) this.autoCollect = autoCollect.Value;
        return Setup(onOpened);
    }

    /// <summary>Closed and shown, with <paramref name="onOpened"/> as the only open listener.</summary>
    public ResourceBox Setup(Action? onOpened)
    {
        isOpened = false;
        if (resourceBoxCollider != null) resourceBoxCollider.Enabled = true;
        OnOpen = onOpened;
        OnClose = null;
        OnHide = null;
        OnSetup?.Invoke();
        onSetup.Raise();
        Show();
        return this;
    }

    /// <summary>Stands as opened without giving anything.</summary>
    public void SetupAsOpened()
    {
        isOpened = true;
        if (resourceBoxCollider != null) resourceBoxCollider.Enabled = false;
        OnOpen?.Invoke();
        onOpen.Raise();
    }

    public void Show()
    {
        IsShown = true;
        Owner.SetOwnActive(true);
        OnShow?.Invoke();
        onShow.Raise();
    }

    public void Hide()
    {
        IsShown = false;
        OnHide?.Invoke();
        onHide.Raise();
        Owner.SetOwnActive(false);
    }

    public void Close()
    {
        OnClose?.Invoke();
        onClose.Raise();
    }

    void OnTriggerEnterAction(PhysicsShape other)
    {
        if (isOpened) return;
        var player = Vel.PlayInfo.player.controller;
        Open(player != null && !Scenes.IsGone(player) ? player.Break : null);
    }

    /// <summary>Opens once; <paramref name="onStart"/> runs at once, <paramref name="onDone"/> after the last pickup is made.</summary>
    public void Open(Action? onStart = null, Action? onDone = null)
    {
        if (isOpened || !CanOpen) return;
        if (resourceBoxCollider != null) resourceBoxCollider.Enabled = false;
        isOpened = true;
        Playground.EnvController?.SetupNormalAndGoodBoxes();
        RunRoutine(DoOpen(onDone));
        onStart?.Invoke();
    }

    IEnumerator DoOpen(Action? onDone)
    {
        yield return Wait.Seconds(openDelay);
        RunRoutine(DoGiveItems(onDone));
        OldAudioPlayer.Play(Vel.Factory.Sounds.resourceBoxOpen, Xform.Position);
        if (boxAdType != AdType.Rewarded) Vel.Profile.NormalOrGoodBoxBreaks++;
        OnOpen?.Invoke();
        onOpen.Raise();
    }

    IEnumerator DoGiveItems(Action? onDone)
    {
        foreach (var entry in fixedResourceItems)
        {
            var template = entry.Item;
            long pieces = PickupCount(entry.count, entry.maxItemInstanceCount);
            for (long i = 0; i < pieces; i++)
            {
                if (template != null) InstantiateItem(template, PickupValue(entry.count, pieces, i));
                yield return BetweenItems;
            }
        }
        onDone?.Invoke();
    }

    /// <summary>As many pickups as the count, at most the maximum; none for a count or maximum of 0 or less.</summary>
    public static long PickupCount(long count, long maxItemInstanceCount) =>
        count <= 0 || maxItemInstanceCount <= 0 ? 0 : Math.Min(count, maxItemInstanceCount);

    /// <summary>The count shared over the pickups with the remainder going one each to the first ones, so none of it is lost.</summary>
    public static long PickupValue(long count, long pieces, long index) => count / pieces + (index < count % pieces ? 1 : 0);

    void InstantiateItem(ResourceItemBase template, long value)
    {
        var item = Scenes.Clone(template.Owner, Playground.Instance.Xform).Get<ResourceItemBase>();
        if (item == null) return;
        if (overrideStartCoolDown) item.StartCoolDown = overrideStartCoolDownValue;
        item.SetValueInCollectTimeFromEconomy = false;
        item.Value = IsJustVisual ? 0 : value;
        var rng = Rng.Shared;
        item.Xform.SetPositionAndRotation(Xform.Position + new Vector3(Draw(rng, spawnRangeXZ), Draw(rng, SpawnRangeY), Draw(rng, spawnRangeXZ)), Xform.Rotation);
        if (overrideMagnetRadius) item.MagnetRadius = overrideMagnetRadiusValue;
        var player = Vel.PlayInfo.player.controller;
        if (autoCollect && player != null && !Scenes.IsGone(player))
        {
            item.autoCollect = true;
            item.autoCollectTarget = player.CollectPoint;
        }
        var centre = destinationPoint?.Position ?? Xform.Position;
        var destination = centre + new Vector3(Draw(rng, destinationRange), 0, Draw(rng, destinationRange));
        RunRoutine(MoveObject(item.Xform, destination, Quaternion.Identity, null, coinDropCurve_y.LastTime));
    }

    static float Draw(Rng rng, Vector2 range) => rng.Range(range.X, range.Y);

    /// <summary>A straight flight to the target over the duration with the drop curves' offsets; a duration of 0 lands at once.</summary>
    IEnumerator MoveObject(Xform obj, Vector3 targetPosition, Quaternion targetRotation, Action? onComplete, float duration)
    {
        var startPosition = obj.Position;
        var startRotation = obj.Rotation;
        float t = 0;
        while (t < 1)
        {
            if (Scenes.IsGone(obj.Owner)) yield break;
            t = duration > 0 ? t + Clock.Delta / duration : 1;
            float clamped = Math.Clamp(t, 0, 1);
            obj.Rotation = Quaternion.Slerp(startRotation, targetRotation, clamped);
            obj.Position = Vector3.Lerp(startPosition, targetPosition, clamped)
                + new Vector3(coinDropCurve_x.Evaluate(t), coinDropCurve_y.Evaluate(t), coinDropCurve_z.Evaluate(t));
            yield return null;
        }
        onComplete?.Invoke();
    }
}
