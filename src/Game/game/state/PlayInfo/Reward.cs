namespace Vel.Info;

/// <summary>The run's earned reward; it carries nothing yet.</summary>
public class Reward
{
}
