namespace Critterholm;

/// <summary>The piece that sets a trainer kind's silhouette apart.</summary>
public enum TrainerAccessory
{
    Backpack,
    Cap,
    WideHat,
    Helmet,
    Scarf,
    Staff,
    Cape,
}
