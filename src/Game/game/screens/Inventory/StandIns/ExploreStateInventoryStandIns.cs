namespace Critterholm;

/// <summary>
/// Stands in for the explore state's first-opening flag and its return from the inventory until
/// the explore state is built; a member of the state's own wins over these.
/// </summary>
public static class ExploreStateInventoryStandIns
{
    static bool firstTime;

    static ExploreStateInventoryStandIns() => Platform.PlatformHost.Resetting += () => firstTime = false;

    extension(State_Explore state)
    {
        public static bool isFirstTime
        {
            get => firstTime;
            set => firstTime = value;
        }

        public void SetupAsBackFromHome() { }
    }
}
