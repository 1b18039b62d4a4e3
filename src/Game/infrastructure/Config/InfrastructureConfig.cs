namespace Infrastructure;

/// <summary>Only names the asset of <see cref="Config"/>.</summary>
public sealed class InfrastructureConfig;
