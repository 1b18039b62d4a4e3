namespace Vel;

/// <summary>The game's loader component: the infrastructure's start-up sequencer as it is.</summary>
public class Loader : Infrastructure.Loader
{
}
