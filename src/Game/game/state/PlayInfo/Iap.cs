namespace Vel.Info;

/// <summary>The run's purchases; it carries nothing yet.</summary>
public class Iap
{
}
