namespace Platform;

/// <summary>The measures a bake works with: cell size and the agent's size, slope and step limits.</summary>
internal readonly record struct NavBakeSettings(float CellSize, float AgentRadius, float AgentHeight, float MaxSlope, float StepHeight);
