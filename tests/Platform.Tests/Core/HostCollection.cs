namespace Platform.Tests.Core;

/// <summary>Tests that start a platform host: the host and its facades are process-wide, so they run one at a time.</summary>
[CollectionDefinition("Host", DisableParallelization = true)]
public sealed class HostCollection;
