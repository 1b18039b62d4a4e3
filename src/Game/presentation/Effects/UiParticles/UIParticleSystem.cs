using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>
/// Draws the live particles of the particle effect on its own object as UI quads, so the effect
/// can sit inside the UI. The effect's own drawing is switched off by giving it a look that draws
/// nothing, and an effect that plays from its start runs on unscaled time, so it keeps playing
/// while the game is paused. Without a particle effect the component switches itself off.
/// </summary>
public sealed class UIParticleSystem : CanvasMesh
{
    /// <summary>The name of the look that hides the effect's own drawing.</summary>
    public const string HiddenShaderName = "Tessark/UI/Hidden";

    public SurfaceLook? hiddenShader;
    public TextureAsset? particleTexture;
    public SpriteAsset? particleSprite;
    public ParticleFx? currentParticleSystem;
    /// <summary>(umin, vmin, umax, vmax) of every quad.</summary>
    public Vector4 uv;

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
        return true;
    }

    protected override void OnFrame() => MarkDirty();

    protected override void Build(CanvasMeshBuilder mb)
    {
        var fx = currentParticleSystem;
        if (fx == null || !Owner.IsLive) return;
        Texture = particleTexture ?? particleSprite?.Texture;
        var quadUv = new Rect2(uv.X, uv.Y, uv.Z - uv.X, uv.W - uv.Y);
        for (int i = 0; i < fx.ParticleCount; i++)
        {
            fx.ReadParticle(i, out var world, out float size, out var color);
            var local = Xform.InverseTransformPoint(world);
            float s = size * 0.5f;
            var quad = new Rect2(local.X - s, local.Y - s, 2 * s, 2 * s);
            mb.AddQuad(quad, quadUv, color.ToRgba32());
        }
    }
}
