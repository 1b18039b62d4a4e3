using System.Numerics;

/// <summary>Where a character and its monster stood before a battle, to put them back afterwards.</summary>
public class CharacterPointModel
{
    public Vector3 CharacterPosition { get; set; }
    public Quaternion CharacterRotation { get; set; } = Quaternion.Identity;
    public Vector3 MonsterPosition { get; set; }
    public Quaternion MonsterRotation { get; set; } = Quaternion.Identity;
}
