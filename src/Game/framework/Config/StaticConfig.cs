using System.Globalization;
using Platform;

namespace Tessark;

/// <summary>
/// A configuration asset loaded once per process from "Configs/" followed by the class name of
/// FIELNAME (without namespace). A missing asset is logged and replaced by the code defaults.
/// </summary>
public abstract class StaticConfig<T, FIELNAME> : StaticConfigBase where T : StaticConfig<T, FIELNAME>, new()
{
    public const string ConfigsFolder = "Configs/";

    static T? instance;

    static StaticConfig() => PlatformHost.Resetting += () => instance = null;

    public static string AssetName => typeof(FIELNAME).Name;

    public static T Instance
    {
        get
        {
            if (instance != null) return instance;
            instance = Assets.Load<T>(ConfigsFolder + AssetName) ?? MissingAsset();
            instance.OnInitialize();
            return instance;
        }
    }

    static T MissingAsset()
    {
        Log.Error("Config asset " + ConfigsFolder + AssetName + " is missing; using the code defaults");
        return new T();
    }

    static string StoreKey => AssetName + Instance.version.ToString(CultureInfo.InvariantCulture);

    protected static void SaveData<D>(D data) => PlayerPrefsEx.SetObject(StoreKey, data);

    protected static D? LoadData<D>(D? defauleObj) => PlayerPrefsEx.GetObject(StoreKey, defauleObj);
}

/// <summary>A configuration asset named after its own class.</summary>
public abstract class StaticConfig<T> : StaticConfig<T, T> where T : StaticConfig<T>, new();
