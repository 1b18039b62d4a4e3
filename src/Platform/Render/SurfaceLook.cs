using System.Numerics;

namespace Platform;

/// <summary>
/// How a surface looks: colour, emission, an optional texture with offset and scale, and flags.
/// Looks are shared assets: every visual holding one sees a change to it, while a visual's
/// <see cref="SceneVisual.Looks"/> are its own copies. The named access takes the keys
/// <see cref="ColorKey"/>, <see cref="EmissionKey"/> and <see cref="TextureKey"/>.
/// </summary>
public sealed class SurfaceLook : ISharedAsset
{
    public const string ColorKey = "_Color", EmissionKey = "_EmissionColor", TextureKey = "_MainTex";

    /// <summary>The shader keys the platform knows; the desktop draws them all with one shader, so only the flags differ.</summary>
    public const string LitShader = "Lit", UnlitShader = "Unlit", ParticleShader = "Particle", SpriteShader = "Sprite";

    static readonly string[] KnownShaders = [LitShader, UnlitShader, ParticleShader, SpriteShader];

    public string Name = "";
    public Rgba Color = Rgba.White;
    /// <summary>Added to the lit colour; black adds nothing.</summary>
    public Rgba Emission = Rgba.Black;
    public TextureAsset? Texture;
    public Vector2 TextureOffset;
    public Vector2 TextureScale = Vector2.One;
    public bool Unlit;
    /// <summary>Alpha-blended, drawn after the opaque visuals, farthest first, without writing depth.</summary>
    public bool Transparent;
    public bool DoubleSided;
    public string ShaderKey = LitShader;

    public SurfaceLook() { }

    public SurfaceLook(Rgba color) => Color = color;

    /// <summary>A separate look with the same values (the texture is shared).</summary>
    public SurfaceLook Clone() => (SurfaceLook)MemberwiseClone();

    public void SetColor(string key, Rgba color)
    {
        switch (key)
        {
            case ColorKey: Color = color; break;
            case EmissionKey: Emission = color; break;
            default: WarnUnknown(key, "colour"); break;
        }
    }

    /// <summary>The colour under the key; clear for an unknown key.</summary>
    public Rgba GetColor(string key)
    {
        switch (key)
        {
            case ColorKey: return Color;
            case EmissionKey: return Emission;
            default:
                WarnUnknown(key, "colour");
                return Rgba.Clear;
        }
    }

    public void SetTextureOffset(string key, Vector2 offset)
    {
        if (key == TextureKey) TextureOffset = offset;
        else WarnUnknown(key, "texture");
    }

    /// <summary>The shader key of that name, or null when the platform has none.</summary>
    public static string? FindShader(string name) => Array.IndexOf(KnownShaders, name) is var i and >= 0 ? KnownShaders[i] : null;

    void WarnUnknown(string key, string kind) => Log.Warn($"SurfaceLook \"{Name}\" has no {kind} \"{key}\"");

    public override string ToString() => Name.Length > 0 ? Name : nameof(SurfaceLook);
}
