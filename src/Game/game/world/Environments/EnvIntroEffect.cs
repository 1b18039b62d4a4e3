/*
 * Subscribes to its parent environment's intro event on creation, hides itself, and plays on each
 * raise until destroyed.
 */
using Environment = Critterholm.World.Environment;

/// <summary>An environment's intro, raised by the environment it lies under.</summary>
public class EnvIntroEffect : IntroEffectBase
{
    Environment? environment;

    protected override void OnCreated()
    {
        environment = Owner.GetInParents<Environment>(includeInactive: true);
        if (environment != null) environment.OnIntro += Show;
        // The subscription outlives this hiding, so Play can reactivate the object.
        Owner.SetOwnActive(false);
    }

    protected override void OnDestroying()
    {
        if (environment != null) environment.OnIntro -= Show;
    }

    /// <summary>
    /// The id needs no check: only the found environment's event is subscribed.
    /// </summary>
    void Show(int environmentId) => Play();
}
