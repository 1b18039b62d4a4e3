using System;
using Platform;

namespace Infrastructure;

/// <summary>
/// The one persisted player profile: a record of a type the game chooses (derived from
/// <see cref="Database"/>), loaded by start-up action 50 from the object store under
/// "Profile.Data", saved on request, on pause, on quit and by an autosave that writes only when
/// the record's JSON changed. Everything is static and runs on the main loop; the game's typed
/// facade derives from this class. No property saves.
/// </summary>
public abstract partial class Profile
{
    const string logName = "[Profile] ";

    static Database data = new();
    static Type dataType = typeof(Database);
    static bool loaded;

    static Profile() => PlatformHost.Resetting += Clear;

    /// <summary>Autosave period in seconds of real time; the game raises it to 180 when loading completes.</summary>
    public static int SaveInterval { get; set; } = 1;

    /// <summary>Whether start-up registers the sign-in action 20.</summary>
    public static bool AutoSignin { get; set; } = true;

    /// <summary>Raised by start-up action 100 in the first session; handlers are called directly, so a failing one stops the rest.</summary>
    public static event Action OnFirstSession = delegate { };

    /// <summary>For the game's profile-version conversion (old version, current version).</summary>
    public static event Action<int, int> OnVersionChanged = delegate { };

    /// <summary>Makes T the record type and drops the current record for a fresh T; must run before the load action.</summary>
    public static void SetDataType<T>() where T : Database, new()
    {
        dataType = typeof(T);
        data = new T();
        Log.Info(logName + "Set data type to " + typeof(T).Name);
    }

    /// <summary>The record as a T, or null when it is not one.</summary>
    public static T? GetData<T>() where T : Database => data as T;

    public static int Sessions
    {
        get => data.sessions;
        set => data.sessions = value;
    }

    public static bool IsFirstSession => data.sessions == 1;

    public static int Level
    {
        get => data.level;
        set => data.level = value;
    }

    public static int Score
    {
        get => data.score;
        set => data.score = value;
    }

    public static int HighScore
    {
        get => data.highScore;
        set => data.highScore = value;
    }

    public static int ChallengeLevel
    {
        get => data.challengeLevel;
        set => data.challengeLevel = value;
    }

    public static int ChallengeScore
    {
        get => data.challengeScore;
        set => data.challengeScore = value;
    }

    public static int ChallengeHighScore
    {
        get => data.challengeHighScore;
        set => data.challengeHighScore = value;
    }

    public static bool NoAds
    {
        get => data.noAds;
        set => data.noAds = value;
    }

    public static bool Instagram
    {
        get => data.instagram;
        set => data.instagram = value;
    }

    static Database NewRecord() => (Database)Activator.CreateInstance(dataType)!;

    static void Clear()
    {
        data = new Database();
        dataType = typeof(Database);
        loaded = false;
        resetOnQuit = false;
        SaveInterval = 1;
        AutoSignin = true;
        OnFirstSession = delegate { };
        OnVersionChanged = delegate { };
    }
}
