namespace Platform;

/// <summary>Where particles live: moving with their object, or left in the world where they were born.</summary>
public enum ParticleSpace
{
    Local,
    World,
}
