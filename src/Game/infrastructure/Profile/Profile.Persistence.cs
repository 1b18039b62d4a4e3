using System.IO;
using System.Threading.Tasks;
using Platform;
using Tessark;

namespace Infrastructure;

public partial class Profile
{
    public const string StoreKey = "Profile.Data";

    static bool resetOnQuit;

    /// <summary>Start-up hook after the first scene: registers the post-load actions 20 (sign-in), 50 (load) and 100 (first session).</summary>
    public static void OnInitialize()
    {
        if (AutoSignin) Loader.AddPostloadAction(20, SignIn);
        Loader.AddPostloadAction(50, LoadAndCountSession);
        Loader.AddPostloadAction(100, HandleFirstSession);
    }

    // There is no cloud account on this build: sign-in only gives the loop a turn.
    static Task SignIn() => TaskEx.Yield();

    static Task LoadAndCountSession()
    {
        SendLoadingEvent("app_loading_profile");
        Log.Info(logName + "Loading player profile");
        Load();
        Sessions += 1;
        Log.Info(logName + "Loaded player profile. session: " + Sessions);
        ServiceHost.Create<Host>(Host.ObjectName);
        return Task.CompletedTask;
    }

    static async Task HandleFirstSession()
    {
        SendLoadingEvent("app_loading_completed");
        if (IsFirstSession)
        {
            OnFirstSession();
            Log.Info(logName + "Invoked first session");
        }
        await TaskEx.Yield();
    }

    static void SendLoadingEvent(string name) =>
        Analytics.Design.NewUniqueEvent(Analytics.Provider.Default, name, false);

    /// <summary>
    /// Reads the stored record; a missing or empty file keeps the current one. A file that cannot
    /// be read is set aside by the store (never overwritten) and logged here as well; a record
    /// that reads but holds damaged parts is repaired (<see cref="Database.Repair"/>).
    /// </summary>
    public static void Load()
    {
        string path = PlayerPrefsEx.PathOf(StoreKey);
        bool existed = File.Exists(path);
        if (PlayerPrefsEx.GetObject(StoreKey, dataType, data) is Database read)
        {
            read.Repair();
            data = read;
        }
        loaded = true;
        if (existed && !File.Exists(path))
            Log.Error(logName + "The stored profile could not be read; it was set aside beside the store and a fresh profile is used");
    }

    /// <summary>
    /// Writes the record now. Refused until the stored record has been loaded, so a save made
    /// during start-up can never replace the stored profile with a fresh one.
    /// </summary>
    public static void Save()
    {
        if (!loaded)
        {
            Log.Warn(logName + "Not saved: the stored profile has not been loaded yet");
            return;
        }
        Log.Info(logName + "Saving player profile...");
        PlayerPrefsEx.SetObject(StoreKey, dataType, data);
        Log.Info(logName + "Saved player profile");
    }

    /// <summary>
    /// Quits and starts over: every stored setting and file goes, and a fresh record is saved. When
    /// a folder refuses to be cleared nothing is reset: a fresh profile beside the old data would
    /// mix the two, so the profile and the settings stay as they are, with an error.
    /// </summary>
    [Console("profile", "reset", ": Quit the game, clear all and reset profile data")]
    public static void Reset()
    {
        AppLifecycle.Quit();
        ClearAllAndSaveFresh();
        // The quit callbacks still to come (timers, daily records, this store) would write the
        // old state back; clearing again after them leaves only the fresh record.
        if (resetOnQuit) return;
        resetOnQuit = true;
        AppLifecycle.Quitting += ClearAllAndSaveFresh;
    }

    static void ClearAllAndSaveFresh()
    {
        if (!PlayerPrefsEx.ClearData())
        {
            Log.Error(logName + "Not reset: the data could not be cleared, so the profile and the settings are kept");
            return;
        }
        SettingsStore.DeleteAll();
        data = NewRecord();
        loaded = true;
        Save();
    }

    [Console("profile", "display", ": Display all profile data")]
    public static void Display() => Log.Info(PlainJson.ToJson(data, indented: true));
}
