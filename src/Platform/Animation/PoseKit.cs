using System.Numerics;

namespace Platform;

/// <summary>
/// Ready-made pose scripts for primitive figures. A figure names its parts by convention, anywhere
/// below the controller's object: <see cref="Body"/> (the trunk: bob, lunge, spin, squash, hop and lie down
/// move it), <see cref="Head"/>, <see cref="ArmL"/>, <see cref="ArmR"/>, <see cref="LegL"/> and
/// <see cref="LegR"/>. A limb turns about its own origin, so its mesh hangs below a pivot object at
/// the joint; a head and arms parented to the body ride along with it. Parts a figure lacks are skipped.
/// One-shot poses (lunge, spin, squash, hop, lie down, point, give item) run over their state's length.
/// </summary>
public static class PoseKit
{
    public const string Body = "Body", Head = "Head", ArmL = "ArmL", ArmR = "ArmR", LegL = "LegL", LegR = "LegR";

    /// <summary>Breathing: the body rises and falls, the head nods a little.</summary>
    public static IPoseScript IdleBob(float height = 0.03f, float period = 2f) =>
        new ScriptedPose((in PoseSample at, Span<PoseOffset> o) =>
        {
            float phase = MathF.Tau * at.Time / period;
            o[0].Position.Y = height * MathF.Sin(phase);
            o[1].Rotation = Turn(3f * MathF.Cos(phase), 0f, 0f);
        }, Body, Head);

    /// <summary>
    /// Walking and running: the body bobs and the limbs swing with an amplitude that follows the float
    /// parameter up to fullSpeed (standing still at 0). Steps come stepsPerSecond at the state's own
    /// speed, so a state whose speed parameter is the same one steps faster as it runs.
    /// </summary>
    public static IPoseScript Locomotion(string speedParam = "Speed", float fullSpeed = 1.5f, float stepsPerSecond = 1.5f,
        float bobHeight = 0.05f, float swingDegrees = 30f)
    {
        int speedId = MotionController.ParamId(speedParam);
        return new ScriptedPose((in PoseSample at, Span<PoseOffset> o) =>
        {
            float amount = Math.Clamp(at.Controller.GetFloat(speedId) / fullSpeed, 0f, 1f);
            float swing = MathF.Sin(MathF.Tau * stepsPerSecond * at.Time) * swingDegrees * amount;
            o[0].Position.Y = bobHeight * amount * MathF.Abs(MathF.Sin(MathF.Tau * stepsPerSecond * at.Time));
            o[1].Rotation = Turn(swing, 0f, 0f);
            o[2].Rotation = Turn(-swing, 0f, 0f);
            o[3].Rotation = Turn(-0.8f * swing, 0f, 0f);
            o[4].Rotation = Turn(0.8f * swing, 0f, 0f);
        }, Body, LegL, LegR, ArmL, ArmR);
    }

    /// <summary>An attack: the body darts forward and leans in, then eases back; the arms reach forward.</summary>
    public static IPoseScript Lunge(float distance = 0.3f) =>
        new ScriptedPose((in PoseSample at, Span<PoseOffset> o) =>
        {
            float k = Strike(at.Normalised);
            o[0].Position.Z = distance * k;
            o[0].Rotation = Turn(15f * k, 0f, 0f);
            o[1].Rotation = o[2].Rotation = Turn(-60f * k, 0f, 0f);
        }, Body, ArmL, ArmR);

    /// <summary>The body turns about its up axis, easing in and out.</summary>
    public static IPoseScript Spin(float turns = 1f) =>
        new ScriptedPose((in PoseSample at, Span<PoseOffset> o) =>
            o[0].Rotation = Turn(0f, 360f * turns * Ease(at.Normalised), 0f), Body);

    /// <summary>A hit or a landing: the body flattens and widens, then springs back.</summary>
    public static IPoseScript Squash(float amount = 0.25f) =>
        new ScriptedPose((in PoseSample at, Span<PoseOffset> o) =>
        {
            float s = amount * MathF.Sin(MathF.PI * at.Normalised);
            o[0].Scale = new Vector3(1f + s * 0.5f, 1f - s, 1f + s * 0.5f);
        }, Body);

    /// <summary>A jump in place, stretched in the air.</summary>
    public static IPoseScript Hop(float height = 0.3f) =>
        new ScriptedPose((in PoseSample at, Span<PoseOffset> o) =>
        {
            float up = MathF.Sin(MathF.PI * at.Normalised);
            o[0].Position.Y = height * up;
            o[0].Scale = new Vector3(1f - 0.05f * up, 1f + 0.1f * up, 1f - 0.05f * up);
        }, Body);

    /// <summary>Defeat: over the first 40 % the body tips onto its side and sinks by drop, then stays there.</summary>
    public static IPoseScript LieDown(float drop = 0.3f) =>
        new ScriptedPose((in PoseSample at, Span<PoseOffset> o) =>
        {
            float k = Ease(Math.Clamp(at.Normalised / 0.4f, 0f, 1f));
            o[0].Position.Y = -drop * k;
            o[0].Rotation = Turn(0f, 0f, 90f * k);
        }, Body);

    /// <summary>The right arm rises to point ahead over the first 30 % and holds; the head looks along it.</summary>
    public static IPoseScript Point() =>
        new ScriptedPose((in PoseSample at, Span<PoseOffset> o) =>
        {
            float k = Ease(Math.Clamp(at.Normalised / 0.3f, 0f, 1f));
            o[0].Rotation = Turn(-85f * k, 0f, 0f);
            o[1].Rotation = Turn(5f * k, 10f * k, 0f);
        }, ArmR, Head);

    /// <summary>Both arms hold out something in front while the body bows a little, then return.</summary>
    public static IPoseScript GiveItem() =>
        new ScriptedPose((in PoseSample at, Span<PoseOffset> o) =>
        {
            float k = MathF.Sin(MathF.PI * at.Normalised);
            o[0].Rotation = o[1].Rotation = Turn(-70f * k, 0f, 0f);
            o[2].Rotation = Turn(10f * k, 0f, 0f);
        }, ArmL, ArmR, Body);

    static Quaternion Turn(float x, float y, float z) => VecMath.FromEuler(x, y, z);

    // Smooth step: 0 and 1 at the ends, flat at both.
    static float Ease(float t) => t * t * (3f - 2f * t);

    // Quick out over the first 30 %, slower back.
    static float Strike(float n) => n < 0.3f ? Ease(n / 0.3f) : 1f - Ease((n - 0.3f) / 0.7f);
}
