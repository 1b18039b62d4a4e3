using System;
using Critterholm;

namespace Vel;

/// <summary>The game's typed facade over its <see cref="ProfileModel"/> in the profile store. Nothing here saves.</summary>
public abstract class Profile : Infrastructure.Profile
{
    /// <summary>The store's current record; read on every use, so a record replaced by a load is seen at once.</summary>
    public static ProfileModel Data =>
        GetData<ProfileModel>() ?? throw new InvalidOperationException("the profile record is not a ProfileModel: Vel.Profile.Initialize has not run");

    /// <summary>Start-up hook after the first scene, before the profile loads: the store's record becomes a fresh ProfileModel.</summary>
    public static void Initialize() => SetDataType<ProfileModel>();

    public static bool AudioIsMute
    {
        get => Data.audioIsMute;
        set => Data.audioIsMute = value;
    }
}
