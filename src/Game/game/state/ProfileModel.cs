namespace Critterholm;

/// <summary>
/// The game's persisted player profile, on top of the store's base record (whose fields come
/// first in the file). A new player gets these defaults.
/// </summary>
public class ProfileModel : Infrastructure.Profile.Database
{
    public bool audioIsMute;
}
