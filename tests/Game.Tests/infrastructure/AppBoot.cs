using System;
using System.Collections.Generic;
using System.Linq;
using Infrastructure;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Infrastructure;

/// <summary>The app's own start-up plan in the test host, on a folder root that can outlive it.</summary>
static class AppBoot
{
    /// <summary>Boots and steps until loading has completed; without a root the host uses a temporary one of its own. The explore world only when asked for.</summary>
    public static HeadlessHost Start(string? root = null, bool world = false)
    {
        var h = Booted(root, world);
        bool completed = false;
        Loader.OnLoadCompleted += () => completed = true;
        Assert.True(h.RunUntil(() => completed, 10), "loading did not complete");
        return h;
    }

    /// <summary>Booted, before the first frame: the loader has not run yet.</summary>
    public static HeadlessHost Booted(string? root = null, bool world = false) => new HeadlessHost(folderRoot: root).Boot(StartScene.Plan(world), StartScene.Name);

    /// <summary>The record in the profile file, read the way the store reads it; null when there is none.</summary>
    public static ProfileModel? Stored() => PlayerPrefsEx.GetObject(Profile.StoreKey, typeof(ProfileModel), null) as ProfileModel;

    public static string StoredPath => PlayerPrefsEx.PathOf(Profile.StoreKey);

    public static int Saves(HeadlessHost h) => h.Log.Lines.Count(l => l.Message == "[Profile] Saving player profile...");

    /// <summary>Each message appears, the first of each after the one before it.</summary>
    public static void AssertInOrder(IReadOnlyList<LogLine> lines, params string[] messages) =>
        AssertInOrder(lines, static (line, message) => line == message, messages);

    /// <summary>For each wanted text a line matches it, the first of each after the one before it.</summary>
    public static void AssertInOrder(IReadOnlyList<LogLine> lines, Func<string, string, bool> matches, params string[] wanted)
    {
        int at = -1;
        foreach (var text in wanted)
        {
            int next = -1;
            for (int i = at + 1; i < lines.Count; i++)
                if (matches(lines[i].Message, text)) { next = i; break; }
            Assert.True(next > at, $"\"{text}\" missing after line {at}:\n" + string.Join("\n", lines.Select(l => l.Message)));
            at = next;
        }
    }
}
