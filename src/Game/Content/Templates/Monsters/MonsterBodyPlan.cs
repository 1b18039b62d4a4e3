/*
 * Holds the fixed table of monster silhouettes, one row for each type number, and the height that
 * turns their shares into metres. MonsterFigure looks up a row with Of, multiplies its sizes by
 * Height for the stage and builds the parts, adding the stage 2 and stage 3 features on top of the
 * mark. MonsterIcons uses the same row to choose between a square and a round face, so editing a
 * row can change both model and icon. The data is read-only and keeps no state between calls.
 */
using System.Numerics;

namespace Critterholm;

/// <summary>
/// One monster type's silhouette: the shapes and proportions of its body and head, its legs and
/// arms, the mark it is born with and the parts it grows at stages 2 and 3. Sizes are shares of the
/// figure's height.
/// </summary>
public readonly record struct MonsterBodyPlan(
    MonsterShape Body, Vector3 BodySize, MonsterShape Head, float HeadSize, int Legs, bool Arms,
    MonsterFeature Mark, MonsterFeature Stage2, MonsterFeature Stage3)
{
    /// <summary>
    /// The position in this table is the type number, so inserting or reordering rows gives
    /// existing types another body. BodySize is width, height, depth. A depth above 1.3 times the
    /// width makes MonsterFigure treat the body as long: type 1 has 0.9 against 0.65 and is long,
    /// type 8 has 0.85 against 0.91 and is not.
    /// </summary>
    static readonly MonsterBodyPlan[] Plans =
    [
        new(MonsterShape.Sphere, new(0.7f, 0.5f, 0.6f), MonsterShape.Sphere, 0.36f, 2, true, MonsterFeature.Leaves, MonsterFeature.Ears, MonsterFeature.Crest),
        new(MonsterShape.Capsule, new(0.5f, 0.45f, 0.9f), MonsterShape.Sphere, 0.3f, 4, false, MonsterFeature.Leaves, MonsterFeature.Tail, MonsterFeature.Spikes),
        new(MonsterShape.Cylinder, new(0.55f, 0.55f, 0.55f), MonsterShape.Sphere, 0.32f, 2, true, MonsterFeature.Antenna, MonsterFeature.Leaves, MonsterFeature.Horns),
        new(MonsterShape.Cone, new(0.75f, 0.6f, 0.75f), MonsterShape.Sphere, 0.3f, 0, true, MonsterFeature.Leaves, MonsterFeature.Crest, MonsterFeature.Spikes),
        new(MonsterShape.Sphere, new(0.6f, 0.55f, 0.6f), MonsterShape.Cone, 0.3f, 2, false, MonsterFeature.Wings, MonsterFeature.Crest, MonsterFeature.Tail),
        new(MonsterShape.Capsule, new(0.45f, 0.4f, 0.95f), MonsterShape.Sphere, 0.28f, 0, false, MonsterFeature.Wings, MonsterFeature.Fins, MonsterFeature.Tail),
        new(MonsterShape.Box, new(0.55f, 0.5f, 0.5f), MonsterShape.Sphere, 0.38f, 2, false, MonsterFeature.Wings, MonsterFeature.Ears, MonsterFeature.Horns),
        new(MonsterShape.Cone, new(0.6f, 0.55f, 0.6f), MonsterShape.Sphere, 0.34f, 2, false, MonsterFeature.Wings, MonsterFeature.Antenna, MonsterFeature.Crest),
        new(MonsterShape.Box, new(0.7f, 0.4f, 0.85f), MonsterShape.Box, 0.3f, 4, false, MonsterFeature.Jaw, MonsterFeature.Spikes, MonsterFeature.Horns),
        new(MonsterShape.Sphere, new(0.65f, 0.55f, 0.6f), MonsterShape.Box, 0.32f, 2, true, MonsterFeature.Claws, MonsterFeature.Horns, MonsterFeature.Tail),
        new(MonsterShape.Capsule, new(0.5f, 0.45f, 1f), MonsterShape.Cone, 0.3f, 4, false, MonsterFeature.Jaw, MonsterFeature.Spikes, MonsterFeature.Tail),
        new(MonsterShape.Cylinder, new(0.6f, 0.5f, 0.6f), MonsterShape.Sphere, 0.32f, 2, true, MonsterFeature.Claws, MonsterFeature.Ears, MonsterFeature.Horns),
        new(MonsterShape.Sphere, new(0.55f, 0.5f, 0.5f), MonsterShape.Box, 0.4f, 2, true, MonsterFeature.Horns, MonsterFeature.Spikes, MonsterFeature.Crest),
        new(MonsterShape.Cone, new(0.5f, 0.6f, 0.5f), MonsterShape.Sphere, 0.34f, 0, true, MonsterFeature.Antenna, MonsterFeature.Wings, MonsterFeature.Horns),
        new(MonsterShape.Box, new(0.75f, 0.45f, 0.8f), MonsterShape.Sphere, 0.3f, 4, false, MonsterFeature.Jaw, MonsterFeature.Spikes, MonsterFeature.Tail),
        new(MonsterShape.Capsule, new(0.55f, 0.55f, 0.55f), MonsterShape.Sphere, 0.36f, 2, true, MonsterFeature.Ears, MonsterFeature.Fins, MonsterFeature.Crest),
    ];

    /// <summary>
    /// There is no range check: a type outside 0 to 15 throws IndexOutOfRangeException. Adding a
    /// type therefore needs a row here as well.
    /// </summary>
    public static MonsterBodyPlan Of(int type) => Plans[type];

    /// <summary>The figure's height in metres at each stage.</summary>
    public static float Height(int stage) => stage switch { 1 => 0.6f, 2 => 0.9f, _ => 1.3f };
}
