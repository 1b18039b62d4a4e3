/*
 * Checks which reminders are scheduled for the countdowns of the monsters at home. Home and
 * Pedestal build the small scene and the matching profile entries, StartEvolving and StartRescuing
 * set the countdowns going, and ScheduleNotifications turns them into messages. The tests read the
 * result from the log, where Scheduled picks out the lines and cuts off their prefix. A host must
 * be booted before any of this.
 */
using System.Linq;
using Critterholm.Tests.State;
using Platform;
using Tessark;
using Vel;

namespace Critterholm.Tests.GameServices;

[Collection("Host")]
public class PedestalReminderTests
{
    static HomeSection Home()
    {
        var root = SceneObject.Create("Playground").Add<Playground>();
        var environments = SceneObject.Create("Environments", root.Xform).Add<EnvironmentController>();
        return SceneObject.Create("Home", environments.Xform).Add<HomeSection>();
    }

    /// <summary>
    /// Adds the monster to the home and to the profile; evolveLevel is 0 for one that is still an
    /// egg.
    /// </summary>
    static HomeMonsterStage Pedestal(HomeSection home, int type, string typeName, int stage, bool dead = false)
    {
        var pedestal = SceneObject.Create("Stage" + type, home.Xform).Add<HomeMonsterStage>();
        pedestal.monsterPrefab = StateFixture.Monster(type, 1, typeName, "N" + type);
        home.monsterStages.Add(pedestal);
        Profile.Monsters.Add(new MonsterProfileModel { type = type, evolveLevel = stage, isDead = dead });
        return pedestal;
    }

    const string Line = "[LocalPush] Scheduled notification delay ";

    /// <summary>
    /// What remains of a line is the delay in seconds, a colon, and the title and text parted by a
    /// bar.
    /// </summary>
    static string[] Scheduled(Platform.Testing.HeadlessHost h) =>
        h.Log.Lines.Where(l => l.Message.StartsWith(Line)).Select(l => l.Message[Line.Length..]).ToArray();

    [Fact]
    public void Running_countdowns_get_their_reminders_and_those_under_10_s_are_dropped()
    {
        using var h = StateFixture.Boot();
        var home = Home();
        Pedestal(home, 3, "Moss", 0).StartEvolving(8);
        Pedestal(home, 4, "Fern", 0).StartEvolving(600);
        var both = Pedestal(home, 5, "Talon", 1);
        both.StartEvolving(900);
        both.StartRescuing(1200);
        Profile.Monsters.Add(new MonsterProfileModel { type = 7, evolveLevel = 1 });
        // Type 7 is owned and this timer runs, but it has no pedestal, so no reminder for 500 s
        // may appear.
        Timer.Set(5007, 500);

        MyMobileNotification.ScheduleNotifications();

        var sent = Scheduled(h);
        // Of the five countdowns, the one of 8 s is too short and the one without a pedestal is
        // passed over.
        Assert.Equal(3, sent.Length);
        // An egg has more than one wording, so either is accepted; the delay of 600 is fixed.
        Assert.Contains(sent[0], new[]
        {
            "600:Your Fern egg is about to be hatched! | Tap to see what's inside.",
            "600:A new Fern is on its way! | Tap to hatch the egg and meet your new monster.",
        });
        Assert.StartsWith("900:Congratulations! | Your Talon has ", sent[1]);
        Assert.StartsWith("1200:", sent[2]);
        Assert.Contains("Talon", sent[2]);
    }

    [Fact]
    public void Type_0_s_evolve_and_rescue_countdowns_share_an_id_and_each_gets_its_own_reminder()
    {
        using var h = StateFixture.Boot();
        var pedestal = Pedestal(Home(), 0, "Sprout", 1, dead: true);
        pedestal.StartEvolving(900);
        pedestal.StartRescuing(1200);

        MyMobileNotification.ScheduleNotifications();

        var sent = Scheduled(h);
        // Neither countdown may overwrite the other: 900 belongs to evolving and 1200 to rescuing.
        Assert.Equal(2, sent.Length);
        Assert.StartsWith("900:Congratulations! | Your Sprout has ", sent[0]);
        Assert.StartsWith("1200:", sent[1]);
        // The rescue text varies too, so one telling word from any of its wordings is enough.
        Assert.True(sent[1].Contains("life") || sent[1].Contains("revived") || sent[1].Contains("from the dead"));
    }
}
