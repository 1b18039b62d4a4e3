/// <summary>The player, the opponent and where each stood with its monster when the battle was requested.</summary>
public class ExplorePlayerAndOponentPointsModel
{
    public PlayerController? Player { get; set; }
    public NpcController? Npc { get; set; }
    public CharacterPointModel PlayerPoint { get; set; } = new();
    public CharacterPointModel NpcPoint { get; set; } = new();
}
