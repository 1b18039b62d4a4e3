using System.Numerics;

/// <summary>Stands in for a saved explore position until the population is built: where a character and its monster stood.</summary>
public class CharacterPointModel
{
    public Vector3 characterPosition;
    public Quaternion characterRotation = Quaternion.Identity;
    public Vector3 monsterPosition;
    public Quaternion monsterRotation = Quaternion.Identity;
}
