using System;
using System.IO;
using System.Text;
using Platform;

namespace Tessark;

/// <summary>
/// The object store: one file per key in the persistent data folder. The file name is the key,
/// scrambled and Base64-encoded with file-safe letters, plus ".tessark"; the content is the
/// object's compact JSON, UTF-8, scrambled byte by byte from the first byte on. Nothing else is
/// stored: no header, no checksum. Writes are atomic and off the main thread; a file that cannot be read or decoded is
/// moved aside (never deleted or overwritten) and the caller gets its default.
/// </summary>
public static class PlayerPrefsEx
{
    public const string FileExtension = ".tessark";

    /// <summary>The generic form's wrapper: {"obj": value}.</summary>
    public sealed class ObjectData<T>
    {
        public T? obj;
    }

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string EncryptString(string value) => Convert.ToBase64String(Core.Encrypt(value.GetBytes()));

    public static string EncryptName(string value) =>
        EncryptString(value).Replace('+', 's').Replace('/', 'g').Replace('=', 'n');

    public static void SetObject(string key, Type objectType, object value) =>
        Save(key, PlainJson.ToJson(value));

    /// <summary>A new object read from the store, or defaultValue; defaultValue is never filled in.</summary>
    public static object? GetObject(string key, Type objectType, object? defaultValue) =>
        Load(key, text => PlainJson.FromJson(text, objectType), defaultValue);

    public static void SetObject<T>(string key, T value) => Save(key, PlainJson.ToJson(new ObjectData<T> { obj = value }));

    public static T? GetObject<T>(string key, T? defaultValue) =>
        Load(key, text => PlainJson.FromJson<ObjectData<T>>(text)!.obj, defaultValue);

    /// <summary>
    /// Deletes everything in the app's data and cache folders, stored objects included. False when
    /// a folder was refused (a link, or one not marked as the app's; logged by the folders) and so
    /// may still hold what it held.
    /// </summary>
    public static bool ClearData()
    {
        bool data = AppFolders.ClearContents(AppFolderKind.Data);
        bool cache = AppFolders.ClearContents(AppFolderKind.Cache);
        return data && cache;
    }

    internal static string PathOf(string key) => Path.Combine(AppFolders.Data, EncryptName(key) + FileExtension);

    /// <summary>Written off the main thread; a read of the key meanwhile gets these bytes.</summary>
    internal static void SaveData(string path, byte[] data) =>
        SafeFile.WriteInBackground(path, data, failed: () => Log.Error("Can't save the file: " + Path.GetFileName(path)));

    /// <summary>The file's bytes; null when there is none, or when it cannot be read (logged and moved aside).</summary>
    internal static byte[]? LoadData(string path)
    {
        if (!SafeFile.Exists(path)) return null;
        var bytes = SafeFile.ReadAllBytes(path);
        if (bytes != null) return bytes;
        Log.Error("Can't read file: " + Path.GetFileName(path));
        SafeFile.Quarantine(path);
        return null;
    }

    static void Save(string key, string json) => SaveData(PathOf(key), Core.Encrypt(json.GetBytes()));

    static T? Load<T>(string key, Func<string, T?> parse, T? defaultValue)
    {
        string path = PathOf(key);
        var data = LoadData(path);
        if (data == null || data.Length == 0) return defaultValue;
        try
        {
            return parse(StrictUtf8.GetString(Core.Decrypt(data))) ?? defaultValue;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            // Set aside before any later save can overwrite what might still be recovered.
            SafeFile.Quarantine(path);
            return defaultValue;
        }
    }
}
