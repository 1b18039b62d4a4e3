using Critterholm;
using Platform;
using Tessark;

/// <summary>
/// The very first egg of a new player, beside its egg pickup. After loading it shows only while
/// the player owns no monster (hiding the HUD's inventory button meanwhile); picking it up shows
/// the inventory hint, puts the egg on its pedestal and lets the trainers of the current
/// environment spawn.
/// </summary>
public class FirstEggTutorial : Base
{
    ResourceItemEgg? egg;

    protected override void OnCreated()
    {
        Infrastructure.Loader.OnLoadCompleted += OnLoadCompleted;
        egg = Owner.Get<ResourceItemEgg>();
        if (egg != null) egg.OnCollect += OnCollected;
    }

    protected override void OnDestroying() => Infrastructure.Loader.OnLoadCompleted -= OnLoadCompleted;

    /// <summary>Also run by the world when it is built after loading has completed.</summary>
    public void OnLoadCompleted()
    {
        if (Scenes.IsGone(this)) return;
        bool fresh = Vel.Profile.Monsters.Count == 0;
        Owner.SetOwnActive(fresh);
        if (fresh) UiController.GetUiElementByType<UiInventoryButton>()?.Owner.SetOwnActive(false);
    }

    void OnCollected()
    {
        UiController.GetUiElementByType<UiInventoryButton>()?.ShowTutorial();
        var controller = Playground.EnvController;
        controller?.HomeSection?.SetupStages();
        controller?.CurrentEnvironment?.ExploreSection?.SetupNpcs();
    }
}
