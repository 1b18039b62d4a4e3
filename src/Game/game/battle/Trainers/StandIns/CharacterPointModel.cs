using System.Numerics;

/// <summary>Stands in for the world's saved battle-entry pose until the world population is built: where a character and its monster stood.</summary>
public class CharacterPointModel
{
    public Vector3 CharacterPosition { get; set; }
    public Quaternion CharacterRotation { get; set; } = Quaternion.Identity;
    public Vector3 MonsterPosition { get; set; }
    public Quaternion MonsterRotation { get; set; } = Quaternion.Identity;
}
