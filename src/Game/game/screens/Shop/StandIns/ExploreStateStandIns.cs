namespace Critterholm;

/// <summary>
/// Stands in for the explore state's time-counting switch until the explore state is built: set
/// at first, cleared by the shop; a member of the state's own wins over it.
/// </summary>
public static class ExploreStateStandIns
{
    static bool timerIsActive = true;

    static ExploreStateStandIns() => Platform.PlatformHost.Resetting += () => timerIsActive = true;

    extension(State_Explore)
    {
        public static bool TimerIsActive
        {
            get => timerIsActive;
            set => timerIsActive = value;
        }
    }
}
