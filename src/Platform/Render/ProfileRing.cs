namespace Platform;

/// <summary>One ring of a revolved profile: its radius and height, and the normal in the (radius, y) half-plane.</summary>
internal readonly record struct ProfileRing(float Radius, float Y, float NormalRadial, float NormalY);
