namespace Platform;

/// <summary>One TTF of a font face: where it came from and its metrics.</summary>
public readonly record struct FontFaceFile(string Path, TrueTypeMetrics Metrics);
