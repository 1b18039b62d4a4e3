using System.Linq;
using Pivora.ListEx;
using Tessark;

/// <summary>
/// Reminders for the home pedestals' hatch, evolve and rescue countdowns, scheduled when the app
/// pauses or quits (the framework cancels them all on resume).
/// </summary>
public static class MyMobileNotification
{
    const string Icon = "app_icon";

    /// <summary>Start-up hook right after the first scene: once loading has completed, the scheduling joins the framework's pause event.</summary>
    public static void Initialize() =>
        Infrastructure.Loader.OnLoadCompleted += () => MobileNotification.OnScheduleNotification += ScheduleNotifications;

    /// <summary>One reminder per running countdown of each owned type's pedestal; types without a pedestal are skipped.</summary>
    public static void ScheduleNotifications()
    {
        var home = Playground.EnvController?.HomeSection;
        if (home == null) return;
        foreach (var entry in Vel.Profile.Monsters)
        {
            var stage = home.GetStageByMonsterType(entry.type);
            if (stage == null) continue;
            if (stage.IsEvolving)
            {
                if (stage.IsEgg) SendNotification_Hatch(stage.EvolveRemainSeconds, stage.MonsterTypeName, Icon);
                else SendNotification_Evolve(stage.EvolveRemainSeconds, stage.MonsterTypeName, Icon);
            }
            if (stage.IsRescuing) SendNotification_Rescue(stage.RescueRemainSeconds, stage.MonsterTypeName, Icon);
        }
    }

    public static void SendNotification_Hatch(int delaySeconds, string monsterName, string largeIcon) =>
        SendOneOf(delaySeconds, largeIcon,
            "Your " + monsterName + " egg is about to be hatched! | Tap to see what's inside.",
            "A new " + monsterName + " is on its way! | Tap to hatch the egg and meet your new monster.");

    public static void SendNotification_Evolve(int delaySeconds, string monsterName, string largeIcon) =>
        SendOneOf(delaySeconds, largeIcon,
            "Congratulations! | Your " + monsterName + " has evolved to a new level of power!.",
            "Congratulations! | Your " + monsterName + " has grown stronger!");

    public static void SendNotification_Rescue(int delaySeconds, string monsterName, string largeIcon) =>
        SendOneOf(delaySeconds, largeIcon,
            "Your " + monsterName + " has come back to life! | It's ready to battle again.",
            "Congratulations! | Your " + monsterName + " has been revived and is ready to fight!",
            "Get ready for battle. | Your " + monsterName + " has returned from the dead!");

    /// <summary>The last of the texts put in random order; the framework splits it at the bar and drops delays under 10 s.</summary>
    static void SendOneOf(int delaySeconds, string largeIcon, params string[] texts) =>
        MobileNotification.SendNotification(delaySeconds, texts.LinqShuffle().ToList().Shuffle()[^1], largeIcon);
}
