/// <summary>A fixed tutorial opponent: an opponent record (trainer and monster templates and the monster's three levels).</summary>
public class TutorialOpponentModel : OpponentModel
{
}
