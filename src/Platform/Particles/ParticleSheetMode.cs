namespace Platform;

/// <summary>How a particle steps through a texture sheet: every tile in order, or the tiles of one row.</summary>
public enum ParticleSheetMode
{
    WholeSheet,
    SingleRow,
}
