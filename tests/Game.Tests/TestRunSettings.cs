using Xunit;

// Game code keeps process-wide state (the economy record, the shared random generator, the
// screen stack); tests that touch it must never overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
