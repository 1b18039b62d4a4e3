namespace Platform;

/// <summary>A particle texture cut into TilesX × TilesY tiles that each particle steps through <see cref="Cycles"/> times over its life.</summary>
public sealed class ParticleSheet
{
    public bool Enabled;
    public int TilesX = 1;
    public int TilesY = 1;
    public ParticleSheetMode Mode;
    /// <summary>The row a <see cref="ParticleSheetMode.SingleRow"/> sheet plays.</summary>
    public int RowIndex;
    public float Cycles = 1f;
}
