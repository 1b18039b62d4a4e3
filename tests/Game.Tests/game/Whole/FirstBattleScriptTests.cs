/*
 * Feeds a recorded input script to a headless host for a fixed number of frames, then judges the
 * run by its log, profile and current state. The first host is quit and disposed before a second
 * one starts on the same root, which shows that the progress reached the disk.
 */
using System.IO;
using System.Linq;
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Whole;

/// <summary>
/// The scripted first battle that CI plays in the window, played headless on the same frames:
/// a change that moves a button, the egg or the first trainer breaks it here first.
/// </summary>
[Collection("Host")]
public class FirstBattleScriptTests
{
    const int Frames = 4700;

    [Fact]
    public void The_script_hatches_the_first_egg_wins_the_first_battle_and_a_second_start_keeps_it()
    {
        using var root = new TempRoot();
        long coinsBefore;
        using (var h = new HeadlessHost(folderRoot: root.Path))
        {
            // Set before the boot, so the script is in place when the first frame runs.
            h.Host.Options.Script = Script();
            h.Boot(StartScene.Plan(withWorld: true), StartScene.Name);
            h.Step();
            // Read after one frame, before the script has won anything; the remaining 4699 steps
            // bring the total to 4700.
            coinsBefore = Vel.Profile.LongCoin;
            h.StepFrames(Frames - 1);

            Assert.DoesNotContain(h.Log.Lines, l => l.Kind == LogKind.Error);
            Assert.IsType<State_Explore>(GameManager.CurrentState);
            Assert.Null(GameManager.CurrentPopup);
            Assert.True(Vel.Profile.LongCoin > coinsBefore, $"coins {Vel.Profile.LongCoin}, not above {coinsBefore}");
            Assert.Single(Vel.Profile.Monsters);
            // The " {" after each name makes it match as a whole, so an event whose name merely
            // begins with "hatch" does not count.
            AppBoot.AssertInOrder(h.Log.Lines, static (line, name) => line.StartsWith(EventPrefix + name),
                "hatch {", "start_battle {", "end_battle {", "FTUE_battle_campaign_reward_claimed {");
            Assert.Contains("\"result\":\"win\"", h.Log.Lines.First(l => l.Message.StartsWith(EventPrefix + "end_battle ")).Message);
            AppLifecycle.Quit();
            h.Step();
        }

        using var again = AppBoot.Start(root.Path, world: true);
        // A count of 2 proves that the second start loaded the first run's profile instead of
        // creating a new one.
        Assert.Equal(2, global::Infrastructure.Profile.Sessions);
        Assert.Single(Vel.Profile.Monsters);
        Assert.True(Vel.Profile.LongCoin > coinsBefore, "the won coins were not kept");
    }

    const string EventPrefix = "[Analytics] LogEvent firebase ";

    static InputScript Script()
    {
        // A script that does not parse stops the test with the parser's own error as the message.
        var text = File.ReadAllText(RepoFiles.PathOf("tests", "playthrough", "first-battle.txt"));
        return InputScript.Parse(text, out var error) ?? throw new InvalidDataException(error);
    }
}
