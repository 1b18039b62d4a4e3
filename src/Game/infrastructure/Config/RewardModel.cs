namespace Infrastructure;

/// <summary>A reward entry of the game's configuration (one per social network).</summary>
public class RewardModel
{
    public string type = "";
    public string value = "";
    public int life;
}
