/// <summary>Stands in for the population's fixed tutorial opponent until it lands: the trainer, monster and levels of an opponent record.</summary>
public class TutorialOpponentModel : OpponentModel
{
}
