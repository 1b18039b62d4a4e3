using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;
using Tessark;
using Tessark.Localization;
using Vel;

/// <summary>
/// The world canvas over a monster: a head panel with its level and race, and floating messages
/// shown one at a time, each at least the configured rate after the one before. Each frame first
/// fades a player's billboard near the camera, then paces the messages. The per-frame step runs
/// only while the object is active, so messages queued meanwhile wait; the queue keeps only the
/// newest <see cref="MaxQueuedMessages"/>.
/// </summary>
public class UiMonsterBillboard : Base
{
    public const int MaxQueuedMessages = 8;

    /// <summary>One waiting message: its style and the text its style's format takes.</summary>
    public readonly record struct MessageModel(MessageConfigModel Config, string Text);

    static readonly MessageConfigModel DefaultStyle = new();

    public RectXform? headUiPanel;
    public CanvasImage? raceIcon;
    /// <summary>Its authored text is the level format: {0} takes the level.</summary>
    public CanvasText? levelText;
    public CanvasOutline? levelTextOutLine;
    public Rgba leveTextColor_Player = Rgba.White;
    public Rgba leveTextlOutLineColor_Player = Rgba.Black;
    public Rgba leveTextColor_Enemy = Rgba.White;
    public Rgba leveTextlOutLineColor_Enemy = Rgba.Black;
    public RectXform? messagePanel;
    /// <summary>Its authored text is the outer message format: {0} takes the style's formatted text.</summary>
    public CanvasText? messageText;
    public bool fadeNearCamera;
    public AlphaGroup? fadeNearCameraOrigin;
    public float fadeNearCameraDistance = 4;
    public CanvasRoot? canvas;
    public readonly Queue<MessageModel> messageQueue = new(MaxQueuedMessages);
    public string levelTextFormat = "";
    public string messageTextFormat = "";
    public float showMessageTimer;
    public DesignerEvent _OnShowMessage = new();
    public DesignerEvent _OnHideMessage = new();

    public Action? OnShowMessage;
    public Action? OnHideMessage;
    public Action? OnShowHeadUi;
    public Action? OnHideHeadUi;

    Action? hideMessage;

    public bool FadeNearCamera
    {
        get => fadeNearCamera;
        set => fadeNearCamera = value;
    }

    /// <summary>The canvas is the billboard's own object or the one under it that turns it to be read.</summary>
    protected override void OnCreated() => canvas = Owner.GetInChildren<CanvasRoot>(includeInactive: true);

    /// <summary>The side's colours and the race's icon; only a player's billboard fades near the camera.</summary>
    public void Setup(bool isEnemy, MonsterRace race)
    {
        if (raceIcon != null)
        {
            var icon = Factory.Monster.GetRaceIcon(race);
            raceIcon.Sprite = icon;
            raceIcon.Owner.SetOwnActive(icon != null);
        }
        var text = isEnemy ? leveTextColor_Enemy : leveTextColor_Player;
        var outline = isEnemy ? leveTextlOutLineColor_Enemy : leveTextlOutLineColor_Player;
        if (levelText != null) levelText.Color = text;
        if (levelTextOutLine != null) levelTextOutLine.OutlineColor = outline;
        fadeNearCamera = !isEnemy;
        if (isEnemy && fadeNearCameraOrigin != null) fadeNearCameraOrigin.Alpha = 1;
    }

    public void UpdateLevelUiText(int level)
    {
        if (levelText == null) return;
        if (levelTextFormat.Length == 0) levelTextFormat = levelText.Text;
        levelText.Text = SafeFormat.Apply(levelTextFormat, [level]);
    }

    public void ShowHeadUi()
    {
        Owner.SetOwnActive(true);
        if (headUiPanel != null) UiShowHide.ShowAll(headUiPanel);
        OnShowHeadUi?.Invoke();
    }

    /// <summary>The object stays active, so messages go on showing.</summary>
    public void HideHeadUi()
    {
        if (headUiPanel != null) UiShowHide.HideAll(headUiPanel);
        OnHideHeadUi?.Invoke();
    }

    /// <summary>Queued, shown by the pacing; a full queue drops its oldest message.</summary>
    public void ShowMessage(string text, MessageConfigModel? style)
    {
        if (messageQueue.Count >= MaxQueuedMessages) messageQueue.Dequeue();
        messageQueue.Enqueue(new MessageModel(style ?? DefaultStyle, text));
    }

    public void Enable() => Owner.SetOwnActive(true);

    public void Disable() => Owner.SetOwnActive(false);

    protected override void OnFrame()
    {
        if (fadeNearCamera) FadeByCameraDistance();
        if (messageQueue.Count == 0) return;
        showMessageTimer += Clock.Delta;
        if (showMessageTimer <= Config.MessageConfig.showMessageTimerRate) return;
        showMessageTimer = 0;
        Show(messageQueue.Dequeue());
    }

    void FadeByCameraDistance()
    {
        var camera = ViewCamera.Main;
        if (fadeNearCameraOrigin == null || camera == null) return;
        fadeNearCameraOrigin.Alpha = Vector3.Distance(Xform.Position, camera.Xform.Position) - fadeNearCameraDistance;
    }

    void Show(MessageModel message)
    {
        Owner.SetOwnActive(true);
        var style = message.Config;
        if (messageText != null)
        {
            if (messageTextFormat.Length == 0) messageTextFormat = messageText.Text;
            messageText.Color = style.color;
            messageText.FontSize = style.size;
            messageText.Text = SafeFormat.Apply(messageTextFormat, [SafeFormat.Apply(style.format, [message.Text])]);
        }
        if (messagePanel != null) UiShowHide.ShowAll(messagePanel);
        DelayCall(style.duration, hideMessage ??= HideMessage);
        OnShowMessage?.Invoke();
        _OnShowMessage.Raise();
    }

    void HideMessage()
    {
        if (messagePanel != null) UiShowHide.HideAll(messagePanel);
        OnHideMessage?.Invoke();
        _OnHideMessage.Raise();
    }
}
