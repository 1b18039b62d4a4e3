/*
 * Helpers for tests that deal with sound: silent clips, lookups of emitters by object name,
 * reading of mixer parameters and content folders on disk. The lookups expect the named object to
 * be in the scene already. A TempContent owns its folder from construction until it is disposed,
 * so callers should hold it in a using.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Platform;

namespace Critterholm.Tests.Presentation;

static class AudioRig
{
    /// <summary>A silent clip, long enough to outlast the test unless told otherwise.</summary>
    public static SoundClip Clip(string name, float seconds = 30) => SoundClip.Synth(name, seconds, _ => 0);

    /// <summary>
    /// The null marks check nothing at run time: a missing object throws here, while a null emitter
    /// would go on to the caller.
    /// </summary>
    public static SoundEmitter Emitter(string objectName) => Scenes.FindByName(objectName)!.Get<SoundEmitter>()!;

    public static List<SoundEmitter> Emitters(string objectName)
    {
        var all = new List<SoundEmitter>();
        Scenes.FindByName(objectName)!.GetAll(all);
        return all;
    }

    public static float Exposed(string mixerPath, string parameter)
    {
        // The parameter name is the failure message, so a failed assertion tells which one was not
        // exposed.
        Assert.True(Assets.Load<SoundMixer>(mixerPath)!.GetExposed(parameter, out float dB), parameter);
        return dB;
    }

    /// <summary>A content folder holding one mixer file; deleted with the returned scope.</summary>
    public static TempContent ContentWithMixer(string path, string json)
    {
        var content = new TempContent();
        var file = Path.Combine(content.Root, path + ".mixer.json");
        // The path may hold subfolders: "a/b" becomes a/b.mixer.json under the root, and its
        // folder must exist before the write.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
        return content;
    }
}

sealed class TempContent : IDisposable
{
    /// <summary>
    /// A new Guid in the name keeps folders of different instances apart.
    /// </summary>
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "critterholm-content-" + Guid.NewGuid().ToString("N"));

    public TempContent() => Directory.CreateDirectory(Root);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
