/// <summary>Stands in for the saved explore positions of player and trainer until the world is built; the run only holds it.</summary>
public class ExplorePlayerAndOponentPointsModel
{
}
