namespace Critterholm;

/// <summary>
/// Stands in for the player controller's selector switch and return to exploring until the
/// player controller is built; a member of the controller's own, once it has one, wins over these.
/// </summary>
public static class PlayerControllerStandIns
{
    extension(PlayerController player)
    {
        public void DeActiveSelectorForSeconds(float seconds) { }

        public void State_Explore(MonsterController? monster) => player.CurrentMonster = monster;
    }
}
