namespace Vel.Info;

/// <summary>A run level number shown by level widgets; the game never changes it.</summary>
public class Level
{
    public int number;
}
