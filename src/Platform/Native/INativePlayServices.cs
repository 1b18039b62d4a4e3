namespace Platform.Native;

/// <summary>The play-services service: sign-in and a cloud copy; the answers come back as callbacks.</summary>
public interface INativePlayServices
{
    /// <summary>The answer comes back as OnSignInResult.</summary>
    void SignIn();

    /// <summary>The answer comes back as OnSaveResult.</summary>
    void Save(string data);

    /// <summary>The answer comes back as OnLoadResult.</summary>
    void Load();
}
