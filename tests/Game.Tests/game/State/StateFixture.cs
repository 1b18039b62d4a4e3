using System;
using System.Collections.Generic;
using System.Linq;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.State;

/// <summary>Hosts and templates for the game-state tests.</summary>
static class StateFixture
{
    /// <summary>A host whose profile record is a fresh <see cref="ProfileModel"/>, without the loader.</summary>
    public static HeadlessHost Boot(string? folderRoot = null, System.DateTime? wallStart = null)
    {
        var plan = new BootPlan().At(BootPhase.AfterFirstScene, "profile record", Vel.Profile.Initialize);
        return new HeadlessHost(folderRoot: folderRoot, wallStart: wallStart).Boot(plan);
    }

    /// <summary>The app's own start-up on a folder root that can outlive the host, stepped until loading has completed.</summary>
    /// <summary>Boots the app and steps until loading completed; <paramref name="beforeLoad"/> runs before the first frame.</summary>
    public static HeadlessHost BootApp(string folderRoot, Action? beforeLoad = null)
    {
        var h = new HeadlessHost(folderRoot: folderRoot).Boot(StartScene.Plan(withWorld: false), StartScene.Name);
        beforeLoad?.Invoke();
        bool completed = false;
        global::Infrastructure.Loader.OnLoadCompleted += () => completed = true;
        Assert.True(h.RunUntil(() => completed, 10), "loading did not complete");
        return h;
    }

    /// <summary>A dormant template at the path, named by its last part, carrying one component of type T.</summary>
    public static T Template<T>(string path) where T : Trait, new()
    {
        Assets.DefineTemplate(path, () =>
        {
            var root = SceneObject.CreateDormant(path[(path.LastIndexOf('/') + 1)..]);
            root.Add<T>();
            return root;
        });
        return Assets.Load<SceneObject>(path)!.Get<T>()!;
    }

    /// <summary>A monster template "type_stage_typeName_name" under the monster folder, listed in the resource index.</summary>
    public static MonsterController Monster(int type, int stage, string typeName = "Sprout", string name = "Tiny")
    {
        string fileName = $"{type}_{stage}_{typeName}_{name}";
        var template = Template<MonsterController>(Vel.Factory.Monster.Folder + fileName);
        Index(Vel.Factory.Monster.Folder, fileName, type, stage);
        return template;
    }

    /// <summary>Puts an entry first in the loaded resource index, so it wins over a shipped entry with the same ids.</summary>
    public static void Index(string folder, string name, params int[] ids) =>
        ResourceFiles.Instance.files.Insert(0, new ResourceFiles.File { path = folder + name, dire = folder, name = name, ids = ids.ToList() });

    /// <summary>The analytics events sent so far, by name, in order.</summary>
    public static List<string> Events(HeadlessHost h) =>
        h.Log.Lines.Where(l => l.Message.StartsWith("[Analytics] LogEvent ")).Select(l => l.Message.Split(' ')[3]).ToList();

    /// <summary>The JSON of the last analytics event of that name.</summary>
    public static string LastEvent(HeadlessHost h, string name) =>
        h.Log.Lines.Last(l => l.Message.StartsWith("[Analytics] LogEvent ") && l.Message.Split(' ')[3] == name).Message.Split(' ', 5)[4];
}
