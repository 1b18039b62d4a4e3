using System;
using System.Collections.Generic;
using Platform;

namespace Halvane.Core.CU;

/// <summary>
/// Fades the colour holders of its object (or its whole subtree) through fade profiles chosen by
/// index, on scaled game time. Hooks run creation, enable, start. A fade never stops by itself:
/// after the curve's end the end colour is written every frame until <see cref="StopeFading"/> or
/// a new fade. <see cref="CU_ColorFader_Exception"/> markers take holders out of the list.
/// </summary>
public sealed class CU_ColorFader : CU_Component
{
    /// <summary>A fade from one colour to another along a curve of seconds since the fade start.</summary>
    public sealed class FadeProfile
    {
        public bool m_justAlpha;
        public bool m_useItemColorAsFirstColor;
        public Rgba m_firstColor = Rgba.White;
        public Rgba m_secondColor = Rgba.Clear;
        public KeyCurve m_fadeCurve = new();
        public int m_materialIndex;

        public FadeProfile() { }

        public FadeProfile(Rgba firstColor, Rgba secondColor, KeyCurve fadeCurve)
        {
            m_firstColor = firstColor;
            m_secondColor = secondColor;
            m_fadeCurve = fadeCurve;
        }

        public bool JustAlpha => m_justAlpha;
        public bool UseItemColorAsFirstColor => m_useItemColorAsFirstColor;
        public int MaterialIndex => m_materialIndex;
        public Rgba FirstColor { get => m_firstColor; set => m_firstColor = value; }
        public Rgba SecondColor { get => m_secondColor; set => m_secondColor = value; }
        public KeyCurve FadeCurve { get => m_fadeCurve; set => m_fadeCurve = value; }
    }

    public RendererGraphicType m_graphicType = RendererGraphicType.AutoDetect;
    public Initialize m_initializeType = Initialize.AutoPlayOnEnable;
    public int m_autoPlayOnStartIndex;
    public int m_autoPlayOnEnableIndex;
    public FadeProfile[] m_fadeContents =
    {
        new(Rgba.Clear, Rgba.White, KeyCurve.EaseInOut(0, 0, 1, 1)),
        new(Rgba.White, Rgba.Clear, KeyCurve.EaseInOut(0, 0, 1, 1)),
    };
    public bool m_actOnChildren;
    public bool m_includeInactive;
    public bool m_getGraphicItemsAtRunTime;
    public bool m_getGraphicItemsAtUpdate;
    public DesignerEvent m_onActive = new();
    public DesignerEvent m_onDeActive = new();

    FadeProfile? m_currentContent;
    float m_tempTime;
    /// <summary>May hold an empty entry: a fader on its own object without a holder of its type.</summary>
    readonly List<object?> m_graphicItems = new();
    readonly List<Rgba> m_graphicItemsColors = new();
    bool m_isFading;

    static readonly List<CU_ColorFader_Exception> markers = new();

    public RendererGraphicType GraphicType { get => m_graphicType; set => m_graphicType = value; }
    public Initialize InitializeType { get => m_initializeType; set => m_initializeType = value; }
    public int AutoPlayOnStartIndex { get => m_autoPlayOnStartIndex; set => m_autoPlayOnStartIndex = value; }
    public int AutoPlayOnEnableIndex { get => m_autoPlayOnEnableIndex; set => m_autoPlayOnEnableIndex = value; }
    public FadeProfile[] FadeContents { get => m_fadeContents; set => m_fadeContents = value; }
    public bool ActOnChildren { get => m_actOnChildren; set => m_actOnChildren = value; }
    public bool IncludeInactive { get => m_includeInactive; set => m_includeInactive = value; }
    public bool GetGraphicItemsAtRunTime { get => m_getGraphicItemsAtRunTime; set => m_getGraphicItemsAtRunTime = value; }
    public bool GetGraphicItemsAtUpdate { get => m_getGraphicItemsAtUpdate; set => m_getGraphicItemsAtUpdate = value; }
    public DesignerEvent OnActive { get => m_onActive; set => m_onActive = value; }
    public DesignerEvent OnDeActive { get => m_onDeActive; set => m_onDeActive = value; }
    public bool IsFading { get => m_isFading; set => m_isFading = value; }
    public FadeProfile? CurrentContent { get => m_currentContent; set => m_currentContent = value; }

    protected override void OnCreated()
    {
        if (m_graphicType == RendererGraphicType.AutoDetect) m_graphicType = Detect();
        CollectItems();
        foreach (var item in m_graphicItems) m_graphicItemsColors.Add(ColorHolders.Read(item, m_graphicType));
        if (m_initializeType != Initialize.None) m_isActive = true;
        if (m_fadeContents == null || m_fadeContents.Length == 0) m_isActive = false;
        else m_currentContent = m_fadeContents[0];
    }

    protected override void OnActivated()
    {
        if (m_isActive && m_initializeType == Initialize.AutoPlayOnEnable) StartFade(m_autoPlayOnEnableIndex);
    }

    protected override void OnStarted()
    {
        if (m_isActive && m_initializeType == Initialize.AutoPlayOnStart) StartFade(m_autoPlayOnStartIndex);
    }

    protected override void OnFrame()
    {
        if (!m_isActive || !m_isFading || m_currentContent == null) return;
        if (m_getGraphicItemsAtUpdate) CollectItems();
        var content = m_currentContent;
        float f = Math.Clamp(content.m_fadeCurve.Evaluate(Clock.Time - m_tempTime), 0, 1);
        for (int i = 0; i < m_graphicItems.Count; i++)
        {
            var item = m_graphicItems[i];
            var c = ColorHolders.Read(item, m_graphicType);
            // Holders collected after creation have no colour of their own to start from.
            if (content.m_useItemColorAsFirstColor && i < m_graphicItemsColors.Count) content.m_firstColor = m_graphicItemsColors[i];
            Rgba from = content.m_firstColor, to = content.m_secondColor;
            if (content.m_justAlpha)
            {
                from = c.WithAlpha(from.A);
                to = c.WithAlpha(to.A);
            }
            ColorHolders.Write(item, m_graphicType, Rgba.Lerp(from, to, f), content.m_materialIndex);
        }
    }

    public void StartFade() => StartFade(0);

    /// <summary>An index outside the profiles starts nothing.</summary>
    public void StartFade(int index)
    {
        if (m_fadeContents != null && index >= 0 && index < m_fadeContents.Length) StartFade(m_fadeContents[index]);
    }

    /// <summary>Writes the start colour at once and switches the fader on.</summary>
    public void StartFade(FadeProfile content)
    {
        m_isFading = true;
        m_currentContent = content;
        if (m_getGraphicItemsAtRunTime) CollectItems();
        foreach (var item in m_graphicItems)
        {
            var c = ColorHolders.Read(item, m_graphicType);
            if (content.m_useItemColorAsFirstColor) content.m_firstColor = c;
            var start = content.m_justAlpha ? c.WithAlpha(content.m_firstColor.A) : content.m_firstColor;
            ColorHolders.Write(item, m_graphicType, start, content.m_materialIndex);
        }
        if (!m_isActive)
        {
            m_isActive = true;
            m_onActive.Raise();
        }
        m_tempTime = Clock.Time;
    }

    /// <summary>The colours stay as they are.</summary>
    public void StopeFading() => m_isFading = false;

    /// <summary>Raises the matching event even when the value does not change.</summary>
    public void SetActive(bool value)
    {
        m_isActive = value;
        if (value) m_onActive.Raise();
        else m_onDeActive.Raise();
    }

    /// <summary>Gives every holder the colour it had at creation, by position.</summary>
    public void SetToFirstColor()
    {
        int n = Math.Min(m_graphicItems.Count, m_graphicItemsColors.Count);
        for (int i = 0; i < n; i++) ColorHolders.Write(m_graphicItems[i], m_graphicType, m_graphicItemsColors[i], m_currentContent?.m_materialIndex ?? 0);
    }

    /// <summary>UI graphics first, then sprites; outlines and renderers are never detected.</summary>
    RendererGraphicType Detect()
    {
        if (Owner.GetInChildren<CanvasVisual>(m_includeInactive) != null) return RendererGraphicType.UI_TextImage;
        if (Owner.GetInChildren<WorldSprite>(m_includeInactive) != null) return RendererGraphicType.SpriteRenderer;
        return RendererGraphicType.AutoDetect;
    }

    void CollectItems()
    {
        m_graphicItems.Clear();
        if (m_graphicType != RendererGraphicType.AutoDetect)
        {
            if (m_actOnChildren) ColorHolders.AllUnder(Owner, m_graphicType, m_includeInactive, m_graphicItems);
            else m_graphicItems.Add(ColorHolders.On(Owner, m_graphicType));
        }
        Owner.GetAllInChildren(markers, m_includeInactive);
        foreach (var marker in markers)
        {
            if (marker.m_status == ColorFaderExceptionType.None) continue;
            if (marker.m_status == ColorFaderExceptionType.ExceptedFromParent && marker.Owner == Owner) continue;
            var holder = ColorHolders.On(marker.Owner, m_graphicType);
            if (holder != null) m_graphicItems.Remove(holder);
        }
        markers.Clear();
    }
}
