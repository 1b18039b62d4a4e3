namespace Platform;

/// <summary>What a camera clears before it draws.</summary>
public enum ClearKind
{
    Color,
    DepthOnly,
    None,
}
