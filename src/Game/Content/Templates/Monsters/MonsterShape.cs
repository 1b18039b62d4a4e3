namespace Critterholm;

/// <summary>The primitive a monster's body or head is made of.</summary>
public enum MonsterShape
{
    Sphere,
    Box,
    Capsule,
    Cylinder,
    Cone,
}
