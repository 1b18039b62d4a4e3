using Platform;

namespace Tessark;

/// <summary>The persistent host objects that process-wide services live on.</summary>
public static class ServiceHost
{
    /// <summary>A new object of that name, kept across scene loads, carrying a new T.</summary>
    public static T Create<T>(string name) where T : Trait, new()
    {
        var host = SceneObject.Create(name);
        var service = host.Add<T>();
        Scenes.KeepAcrossLoads(host);
        return service;
    }

    /// <summary>The first live T in the scene, else a new persistent host with one.</summary>
    public static T FindOrCreate<T>(string name) where T : Trait, new() => Scenes.FindFirst<T>() ?? Create<T>(name);
}
