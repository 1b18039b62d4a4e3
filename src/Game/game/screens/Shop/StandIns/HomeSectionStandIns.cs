namespace Critterholm;

/// <summary>Stands in for the home pedestals' set-up until the pedestals are built; a member of the section's own wins over it.</summary>
public static class HomeSectionStandIns
{
    extension(HomeSection section)
    {
        public void SetupStages() { }
    }
}
