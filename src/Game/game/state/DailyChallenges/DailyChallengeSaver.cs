using Platform;

/// <summary>Writes the daily-challenge record when the app pauses (not when it resumes) and when it quits.</summary>
public sealed class DailyChallengeSaver : Trait
{
    protected override void OnAppPaused(bool paused)
    {
        if (paused) DailyChallengeLogic.Save();
    }

    protected override void OnAppQuitting() => DailyChallengeLogic.Save();
}
