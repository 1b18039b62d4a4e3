using Platform;

namespace Pivora;

/// <summary>The physics layer of look-to-select targets, looked up by name on each use (-1 while it is not defined).</summary>
public static class PhysicsLayer
{
    public const string InteractName = "Interact";

    public static int Interact => ObjectLayers.IndexOf(InteractName);
}
