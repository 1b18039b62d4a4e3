/*
 * Checks how visuals share surface looks and when they get their own. SharedLooks holds the common
 * ones, reading Looks or Look gives the visual private copies, and DrawnLook returns the copy if
 * there is one and the shared look otherwise. The last tests cover access to a look's values by
 * key and the lookup of shader names.
 */
using System.Numerics;

namespace Platform.Tests.Render;

[Collection("Host")]
public class LookTests
{
    [Fact]
    public void Per_visual_looks_never_leak_into_the_shared_look_or_other_visuals()
    {
        using var scene = new RenderScene();
        var shared = new SurfaceLook(Rgba.White) { Name = "Skin" };
        var tinted = RenderScene.Box("Tinted", Vector3.Zero, shared);
        var plain = RenderScene.Box("Plain", Vector3.One, shared);

        // Merely reading Looks makes the copy, so the colour is set on the visual's own look.
        tinted.Looks[0].Color = Rgba.Red;
        tinted.Look!.SetColor(SurfaceLook.EmissionKey, Rgba.Blue);

        Assert.Equal(Rgba.White, shared.Color);
        Assert.Equal(Rgba.Black, shared.Emission);
        Assert.Same(shared, plain.DrawnLook(0));
        Assert.NotSame(shared, tinted.DrawnLook(0));
        Assert.Equal(Rgba.Red, tinted.DrawnLook(0)!.Color);
        // The copy is made once and kept.
        Assert.Same(tinted.Looks[0], tinted.Look);
    }

    [Fact]
    public void Replacing_the_shared_looks_makes_fresh_copies_of_the_new_ones()
    {
        using var scene = new RenderScene();
        var visual = RenderScene.Box("Box", Vector3.Zero, new SurfaceLook(Rgba.White));
        visual.Looks[0].Color = Rgba.Red;

        var replacement = new SurfaceLook(Rgba.Green);
        visual.SharedLooks = [replacement];

        // Has to come before Looks is read again, because that read makes a new copy, which
        // DrawnLook would then return instead of the replacement.
        Assert.Same(replacement, visual.DrawnLook(0));
        Assert.Equal(Rgba.Green, visual.Looks[0].Color);
        Assert.NotSame(replacement, visual.Looks[0]);
    }

    [Fact]
    public void A_clone_keeps_the_tint_in_its_own_copy_and_shares_the_shared_look()
    {
        using var scene = new RenderScene();
        var shared = new SurfaceLook(Rgba.White);
        var original = RenderScene.Box("Box", Vector3.Zero, shared);
        original.Looks[0].Color = Rgba.Red;

        var copy = Scenes.Clone(original.Owner).Get<MeshVisual>()!;
        // Tints the clone after the original, so a copy shared between the two would turn the
        // original blue as well.
        copy.Looks[0].Color = Rgba.Blue;

        Assert.Same(shared, copy.SharedLooks[0]);
        Assert.Equal(Rgba.Red, original.Looks[0].Color);
        Assert.Equal(Rgba.Blue, copy.DrawnLook(0)!.Color);
        Assert.Equal(Rgba.White, shared.Color);
    }

    [Fact]
    public void Named_access_reaches_colour_emission_and_texture_offset_and_warns_on_other_keys()
    {
        using var scene = new RenderScene();
        var look = new SurfaceLook { Name = "Glow" };

        look.SetColor(SurfaceLook.ColorKey, Rgba.Red);
        look.SetColor("_EmissionColor", Rgba.Green);
        look.SetTextureOffset("_MainTex", new Vector2(0.25f, 0.5f));
        // An unknown key stores nothing and logs a warning. Reading it below gives the clear
        // colour and logs the second of the two expected warnings.
        look.SetColor("_Tint", Rgba.Blue);

        Assert.Equal(Rgba.Red, look.GetColor("_Color"));
        Assert.Equal(Rgba.Green, look.Emission);
        Assert.Equal(new Vector2(0.25f, 0.5f), look.TextureOffset);
        Assert.Equal(Rgba.Clear, look.GetColor("_Tint"));
        Assert.Equal(2, scene.Host.Log.Count(LogKind.Warning));
        var clone = look.Clone();
        // Changing the clone must leave the look it came from red.
        clone.Color = Rgba.White;
        Assert.Equal(Rgba.Red, look.Color);
    }

    /// <summary>
    /// An unknown name gives null and not a fallback shader, so callers have to handle it.
    /// </summary>
    [Theory]
    [InlineData("Lit", "Lit")]
    [InlineData("Unlit", "Unlit")]
    [InlineData("Legacy/Glass", null)]
    public void Find_shader_knows_only_the_platform_keys(string name, string? expected) =>
        Assert.Equal(expected, SurfaceLook.FindShader(name));
}
