namespace Critterholm;

/// <summary>A set of extra parts a monster carries: its mark from birth, and what it grows as it evolves.</summary>
public enum MonsterFeature
{
    Leaves,
    Ears,
    Crest,
    Tail,
    Spikes,
    Antenna,
    Horns,
    Wings,
    Fins,
    Jaw,
    Claws,
}
