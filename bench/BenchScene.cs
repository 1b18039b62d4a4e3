using System;
using Platform;

namespace Bench;

/// <summary>
/// A scene the bench measures: the boot it needs, and what builds it once booted. The build
/// returns what runs before every frame.
/// </summary>
sealed record BenchScene(string Name, Func<Action> Build, Func<BootPlan>? Plan = null, string FirstScene = "Test");
