namespace Platform;

/// <summary>The lights one camera draws with, reused from frame to frame.</summary>
internal sealed class LightPick
{
    public LightSource? Directional;
    public readonly LightSource[] Points = new LightSource[SceneLighting.MaxPointLights];
    public int PointCount;
}
