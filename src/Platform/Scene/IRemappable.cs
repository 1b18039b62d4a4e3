namespace Platform;

/// <summary>
/// A value that copies itself when its owner is cloned, pointing its scene references at their
/// counterparts in the copy (event bindings, listener lists).
/// </summary>
public interface IRemappable
{
    object CopyRemapped(Func<object, object> remap);
}

/// <summary>Marks a shared asset: clones keep referring to the same instance.</summary>
public interface ISharedAsset;
