using Platform;

/// <summary>Lets scene events queue an object (its own by default) for the object remover.</summary>
public sealed class GameObjectRemoverConnect : Trait
{
    public SceneObject? origin;
    public bool overrideDealy;
    public float overrideDealyValue = 5f;

    protected override void OnCreated() => origin ??= Owner;

    public void AddToCleanQueue()
    {
        if (overrideDealy) GameObjectRemover.AddToRemoveQueue(origin, overrideDealyValue);
        else GameObjectRemover.AddToRemoveQueue(origin);
    }
}
