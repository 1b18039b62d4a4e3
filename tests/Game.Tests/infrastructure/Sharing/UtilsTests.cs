/*
 * Checks that the rating and sharing helpers in Utils reach the native services and log what they
 * do. Each test boots the app first and then puts one FakeSharing into both static slots of Proxy,
 * so calls from Utils end up in its Calls list. The tests drive Utils directly or through its
 * console commands, and compare Calls and the host's log with what they expect. Answers from the
 * native side are played in through the Proxy found in the scene.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Infrastructure;
using Nimbrel;
using Platform;
using Platform.Native;

namespace Critterholm.Tests.Infrastructure.Sharing;

[Collection("Host")]
public class UtilsTests
{
    /// <summary>Rating and sharing services that record their calls; sharing a file also notes whether it is a PNG at that moment.</summary>
    sealed class FakeSharing : INativeSharing, INativeRateApp
    {
        public readonly List<string> Calls = new();
        /// <summary>
        /// While set, a call throws before it is recorded, so a failed call leaves no entry in
        /// Calls.
        /// </summary>
        public bool Fail;

        public static FakeSharing Install()
        {
            var fake = new FakeSharing();
            Proxy.objectSharing = fake;
            Proxy.objectRateApp = fake;
            return fake;
        }

        public void ShareText(string text) => Record("text " + text);

        /// <summary>
        /// The file is read during the call, so the entry tells what was on disk when the share was
        /// made, such as "file png caption".
        /// </summary>
        public void ShareFile(string path, string text) => Record("file " + (IsPng(path) ? "png" : "other") + " " + text);

        public void ShareLog() => Record("log");

        public void Show() => Record("rate");

        void Record(string call)
        {
            if (Fail) throw new InvalidOperationException("native call failed");
            Calls.Add(call);
        }

        static bool IsPng(string path)
        {
            // Only the letters at bytes 1 to 3 of the PNG signature are compared. A file of 8
            // bytes or fewer counts as "other", and a missing file throws here.
            var bytes = File.ReadAllBytes(path);
            return bytes.Length > 8 && bytes[1] == 'P' && bytes[2] == 'N' && bytes[3] == 'G';
        }
    }

    /// <summary>
    /// Looked up in the scene on each use, so it works only after a boot.
    /// </summary>
    static Proxy Bridge => Scenes.FindByName(Proxy.HostName)!.Get<Proxy>()!;

    [Fact]
    public void A_late_answer_to_the_first_rating_dialog_reaches_the_callback_installed_last()
    {
        using var h = AppBoot.Start();
        var native = FakeSharing.Install();
        var heard = new List<string>();

        Utils.ShowRateus(rated => heard.Add("first " + rated));
        Utils.ShowRateus(rated => heard.Add("second " + rated));
        // Two dialogs are open but only one answer comes. The string "true" reaches the callback
        // as a bool, which is why the expected text ends in "True".
        Bridge.OnRateAppResult("true");
        h.Step();

        Assert.Equal(["rate", "rate"], native.Calls);
        Assert.Equal(["second True"], heard);
        Assert.True(h.Log.Contains("[Utils] ShowRateus"));
    }

    [Fact]
    public void Each_share_logs_its_line_and_calls_the_native_share_even_for_an_empty_text()
    {
        using var h = AppBoot.Start();
        var native = FakeSharing.Install();

        Utils.ShareText("");
        Utils.ShareLog();

        // The space after "text" is Record's prefix with nothing behind it, which proves that the
        // empty text was passed on.
        Assert.Equal(["text ", "log"], native.Calls);
        Assert.True(h.Log.Contains("[Utils] ShareText "));
        Assert.True(h.Log.Contains("[Utils] ShareLog"));
    }

    [Fact]
    public void A_failing_native_call_is_logged_and_a_missing_service_leaves_only_the_line()
    {
        using var h = AppBoot.Start();
        FakeSharing.Install().Fail = true;

        Utils.ShareText("hello");
        Proxy.objectSharing = null;
        Utils.ShareFile("/tmp/none.png", "caption");

        // The one exception comes from ShareText; ShareFile with the slot set to null adds none.
        Assert.Equal(1, h.Log.Count(LogKind.Exception));
        Assert.True(h.Log.Contains("[Utils] ShareFile /tmp/none.png caption"));
    }

    [Fact]
    public void A_screenshot_replaces_the_earlier_picture_is_shared_with_its_description_and_its_object_goes()
    {
        using var h = AppBoot.Start();
        var native = FakeSharing.Install();
        string path = Utils.ShareScreenshoter.FilePath;
        // This text would be recorded as "other", so the "png" expected below proves that the new
        // picture was on disk before the share.
        File.WriteAllText(path, "an earlier picture");

        Utils.ShareScreenshot("look at this");
        // The share does not have to happen within the call, so frames run until it is recorded,
        // up to a limit.
        Assert.True(h.RunUntil(() => native.Calls.Count > 0, 2));
        h.Step();

        Assert.Equal(["file png look at this"], native.Calls);
        Assert.True(h.Log.Contains("[Utils] Capturing screenshot into " + path));
        Assert.Null(Scenes.FindByName(Utils.ShareScreenshoter.ObjectName));
    }

    [Theory]
    [InlineData("share text hi", "text hi")]
    [InlineData("share log", "log")]
    [InlineData("share screenshot caption", "file png caption")]
    public void The_share_commands_reach_the_native_share(string command, string call)
    {
        using var h = AppBoot.Start();
        var native = FakeSharing.Install();

        Tessark.ConsoleCommands.Collect([typeof(Utils)]).RunCommand(command);
        // The result is not checked here, because a share that never comes shows up as an empty
        // Calls below.
        h.RunUntil(() => native.Calls.Count > 0, 2);

        Assert.Equal([call], native.Calls);
    }
}
