using System;
using System.Text;
using Platform;

namespace Tessark;

/// <summary>
/// The core configuration ("Configs/Core"): the authored security texts, the device id and the
/// scramble key derived from them, and the game's short name. The key must stay the same for the
/// life of an installation: stored files can only be read back with it.
/// </summary>
public sealed class Core : DataAsset
{
    public const string ConfigPath = "Configs/Core";
    public const string Version = "7.1.9";

    public sealed class SecurityOptions
    {
        // Placeholders only: the asset carries the installation's values.
        public string cryptokey = "tessark-placeholder-key";
        public string salt = "salt-default";
    }

    public SecurityOptions securityOptions = new();
    [JsonSkip] public string baseDeviceId = "";
    [JsonSkip] public string deviceId = "";
    [JsonSkip] public string hashsalt = "";
    [JsonSkip] public byte[] cryptoKey = Array.Empty<byte>();

    static Core? instance;

    static Core() => PlatformHost.Resetting += () => instance = null;

    public static Core Instance => instance ??= Load();

    public static string DeviceId => Instance.deviceId;
    public static string BaseDeviceId => Instance.baseDeviceId;

    /// <summary>The derived salt, not the authored one.</summary>
    public static string Salt => Instance.hashsalt;

    public static byte[] CryptoKey => Instance.cryptoKey;

    /// <summary>Null until the asset has been loaded once; reading it does not load it.</summary>
    public static string? GameName { get; private set; }

    public static string ComputeMD5(string str, string salt) => str.ComputeMD5(salt);

    /// <summary>The last non-empty segment of the identifier, else the product name without blanks, lower-cased.</summary>
    public static string GetGameName(string identifier, string productName)
    {
        var segments = identifier.Split('.', StringSplitOptions.RemoveEmptyEntries);
        if (segments.Length > 0) return segments[^1];
        return productName.Replace(" ", "").ToLowerInvariant();
    }

    public static byte[] Encrypt(byte[] data)
    {
        var key = CryptoKey;
        var result = new byte[data.Length];
        for (int i = 0; i < data.Length; i++) result[i] = (byte)(data[i] + key[i % key.Length]);
        return result;
    }

    public static byte[] Decrypt(byte[] data)
    {
        var key = CryptoKey;
        var result = new byte[data.Length];
        for (int i = 0; i < data.Length; i++) result[i] = (byte)(data[i] - key[i % key.Length]);
        return result;
    }

    static Core Load()
    {
        var loaded = Assets.Load<Core>(ConfigPath);
        if (loaded != null) return loaded;
        // Without the asset the store still works, under names and a key of its own, so no file
        // written with the real key is ever overwritten.
        Log.Error("Core: the asset " + ConfigPath + " is missing; using the built-in security texts");
        var fallback = new Core();
        fallback.OnLoaded();
        return fallback;
    }

    protected override void OnLoaded()
    {
        // The per-install id stays out of the log: only its derived hash (deviceId) may be shown.
        baseDeviceId = AppInfo.DeviceId;
        deviceId = ComputeMD5(baseDeviceId, securityOptions.salt);
        hashsalt = ComputeMD5(securityOptions.salt, securityOptions.salt);
        cryptoKey = Encoding.ASCII.GetBytes(securityOptions.cryptokey + hashsalt);
        // The authored texts are not kept once the key is made.
        securityOptions.cryptokey = "";
        securityOptions.salt = "";
        GameName = GetGameName(AppInfo.AppId, AppInfo.ProductName);
    }
}
