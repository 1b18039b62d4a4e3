namespace Vel;

/// <summary>Whether the first two battles run as tutorials.</summary>
public class TutorialConfig
{
    public bool enabled = true;
}
