using Platform;

namespace EasyGizmos;

/// <summary>A marker for scene tools; it does nothing at run time.</summary>
public sealed class EasyGizmosView : Trait;
