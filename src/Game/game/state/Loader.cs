using Tessark;

namespace Vel;

/// <summary>The game's loader component: the infrastructure's start-up sequencer as it is.</summary>
public class Loader : Infrastructure.Loader
{
    /// <summary>The game's start-up hook: its own loader in place of the infrastructure's.</summary>
    public static new void OnRuntimeInitialize() => ServiceHost.Create<Loader>(HostName);
}
