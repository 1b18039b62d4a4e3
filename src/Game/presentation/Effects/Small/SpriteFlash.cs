using System;
using Platform;

namespace Tessark.Widgets;

/// <summary>
/// Flashes a sprite to one colour and lets it fade back to another: each frame closes the share
/// (frame time × speed) of the gap, an exponential decay. The sprite starts at the faded colour.
/// </summary>
public abstract class SpriteFlash : Trait
{
    public Rgba colorOne = Rgba.White;
    public Rgba colorTow = Rgba.Clear;
    public float speed = 2;
    public WorldSprite? spriteRrenderer;

    public Rgba ColorOne { get => colorOne; set => colorOne = value; }
    public Rgba ColorTow { get => colorTow; set => colorTow = value; }
    public float Speed { get => speed; set => speed = value; }

    protected override void OnCreated()
    {
        spriteRrenderer = Owner.Get<WorldSprite>();
        if (spriteRrenderer != null) spriteRrenderer.Color = colorTow;
    }

    protected override void OnFrame()
    {
        if (spriteRrenderer != null)
            spriteRrenderer.Color = Rgba.Lerp(spriteRrenderer.Color, colorTow, Math.Clamp(Clock.Delta * speed, 0, 1));
    }

    public void Flash()
    {
        if (spriteRrenderer != null) spriteRrenderer.Color = colorOne;
    }
}
