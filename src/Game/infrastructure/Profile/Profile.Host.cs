using System.Collections;
using Platform;

namespace Infrastructure;

public partial class Profile
{
    /// <summary>
    /// The persistent host of the profile: it saves on pause and on quit, and runs the autosave.
    /// The autosave compares the record's JSON with its own snapshot every <see cref="SaveInterval"/>
    /// seconds of real time and saves when they differ; only its own saves renew the snapshot.
    /// Once it finds the interval at 0 or below it ends for the rest of the process.
    /// </summary>
    public sealed class Host : Trait
    {
        public const string ObjectName = "Profile";

        protected override void OnStarted() => RunRoutine(Autosave());

        protected override void OnAppPaused(bool paused)
        {
            if (paused) Save();
        }

        protected override void OnAppQuitting() => Save();

        static IEnumerator Autosave()
        {
            string snapshot = PlainJson.ToJson(data);
            while (SaveInterval > 0)
            {
                yield return Wait.Real(SaveInterval);
                string now = PlainJson.ToJson(data);
                if (now == snapshot) continue;
                snapshot = now;
                Save();
            }
        }
    }
}
