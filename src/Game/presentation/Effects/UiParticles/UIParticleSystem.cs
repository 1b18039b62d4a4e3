using System;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>
/// Draws the live particles of the particle effect on its own object as UI quads, so the effect
/// can sit inside the UI. The effect's own drawing is switched off by giving it a look that draws
/// nothing, and an effect that plays from its start runs on unscaled time, so it keeps playing
/// while the game is paused. Without a particle effect the component switches itself off. Quads turn
/// with their particles and, when the effect has an enabled texture sheet, show the tile of their age.
/// </summary>
public sealed class UIParticleSystem : CanvasMesh
{
    /// <summary>The name of the look that hides the effect's own drawing.</summary>
    public const string HiddenShaderName = "Tessark/UI/Hidden";

    public SurfaceLook? hiddenShader;
    public TextureAsset? particleTexture;
    public SpriteAsset? particleSprite;
    public ParticleFx? currentParticleSystem;
    /// <summary>(umin, vmin, umax, vmax) of every quad without a texture sheet.</summary>
    public Vector4 uv;
    public ParticleSheet? textureSheetAnimation;
    public int textureSheetAnimationFrames;
    public Vector2 textureSheedAnimationFrameSize;

    protected override void OnCreated()
    {
        base.OnCreated();
        hiddenShader ??= new SurfaceLook(Rgba.Clear) { Name = HiddenShaderName, Transparent = true, Unlit = true };
        if (!Initialize()) Enabled = false;
    }

    /// <summary>Finds the effect on this object and hides its own drawing; false when there is none.</summary>
    public bool Initialize()
    {
        if (currentParticleSystem == null)
        {
            currentParticleSystem = Owner.Get<ParticleFx>();
            if (currentParticleSystem == null) return false;
            if (currentParticleSystem.SharedLook?.Texture is { } texture) particleTexture = texture;
            currentParticleSystem.SharedLook = hiddenShader;
        }
        else if (currentParticleSystem.SharedLooks.Length == 0) currentParticleSystem.SharedLook = hiddenShader;

        if (currentParticleSystem.PlayOnStart) currentParticleSystem.TimeMode = TimeKind.Unscaled;
        if (particleTexture != null) uv = new Vector4(0, 0, 1, 1);
        else if (particleSprite != null)
        {
            var outer = particleSprite.OuterUv;
            uv = new Vector4(outer.XMin, outer.YMin, outer.XMax, outer.YMax);
        }
        textureSheetAnimation = currentParticleSystem.Sheet;
        textureSheetAnimationFrames = 0;
        textureSheedAnimationFrameSize = Vector2.Zero;
        if (textureSheetAnimation.Enabled && textureSheetAnimation.TilesX > 0 && textureSheetAnimation.TilesY > 0)
        {
            textureSheetAnimationFrames = textureSheetAnimation.TilesX * textureSheetAnimation.TilesY;
            textureSheedAnimationFrameSize = new Vector2(1f / textureSheetAnimation.TilesX, 1f / textureSheetAnimation.TilesY);
        }
        return true;
    }

    protected override void OnFrame() => MarkDirty();

    protected override void Build(CanvasMeshBuilder mb)
    {
        var fx = currentParticleSystem;
        if (fx == null || !Owner.IsLive) return;
        Texture = particleTexture ?? particleSprite?.Texture;
        var wholeUv = new Rect2(uv.X, uv.Y, uv.Z - uv.X, uv.W - uv.Y);
        for (int i = 0; i < fx.ParticleCount; i++)
        {
            fx.ReadParticle(i, out var world, out float size, out var color, out float rotation, out float life);
            var local = Xform.InverseTransformPoint(world);
            var quadUv = textureSheetAnimationFrames > 0 ? SheetUv(life) : wholeUv;
            // The effect turns clockwise for positive degrees; the builder turns counter-clockwise.
            mb.AddQuad(new Vector2(local.X, local.Y), new Vector2(size, size), -rotation, quadUv, color.ToRgba32());
        }
    }

    /// <summary>The tile a particle shows at this point of its life.</summary>
    Rect2 SheetUv(float life)
    {
        var sheet = textureSheetAnimation!;
        float q = life * sheet.Cycles;
        q -= MathF.Floor(q);
        int frame = sheet.Mode == ParticleSheetMode.SingleRow
            ? (int)MathF.Floor(q * sheet.TilesX) + sheet.RowIndex * sheet.TilesX
            : (int)MathF.Floor(q * textureSheetAnimationFrames);
        frame = ((frame % textureSheetAnimationFrames) + textureSheetAnimationFrames) % textureSheetAnimationFrames;
        var tile = textureSheedAnimationFrameSize;
        return new Rect2(frame % sheet.TilesX * tile.X, frame / sheet.TilesX * tile.Y, tile.X, tile.Y);
    }
}
