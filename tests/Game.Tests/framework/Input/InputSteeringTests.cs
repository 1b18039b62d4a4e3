/*
 * Turns a steering wheel by moving a touch in a circle around its centre, then releases it. It
 * tells apart CurrentAngle, which jumps to the limit or to zero, and SteeringAngle, which follows
 * at 10 degrees per second and sets the wheel's rotation.
 */
using System;
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class InputSteeringTests
{
    [Fact]
    public void Two_clockwise_turns_hit_the_limit_and_the_wheel_returns_slowly_on_release()
    {
        using var h = new HeadlessHost().Boot();
        var wheelArea = CanvasFixture.Panel(CanvasFixture.Canvas(), "steering", 400);
        var steering = wheelArea.Add<InputScreenSteering>();
        steering.steeringTransform = (RectXform)SceneObject.Create("wheel", wheelArea.Xform, rect: true).Xform;
        h.Input.TouchBegin(CanvasFixture.Centre + new Vector2(100, 0));
        h.Step();

        for (int step = 1; step <= 32; step++)
        {
            // Each step is 22.5 degrees clockwise, so 32 steps make two full turns: 720 in total,
            // though the wheel's own angle stops at -70.
            float angle = -step * MathF.PI / 8;
            h.Input.TouchMove(CanvasFixture.Centre + 100 * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            h.Step();
        }
        Assert.Equal(-70f, steering.CurrentAngle);
        Assert.Equal(720f, InputManager.Steering.totalAngle, 1);
        Assert.Equal(22.5f, InputManager.Steering.relativeAngle, 2);
        h.RunFor(7);
        Assert.Equal(-70f, steering.SteeringAngle);

        h.Input.TouchEnd();
        h.Step();
        h.RunFor(1);

        Assert.Equal(0f, steering.CurrentAngle);
        Assert.Equal(0f, InputManager.Steering.totalAngle);
        // One step plus one second have passed since the release: -70 + 10.15625 = -59.84375,
        // which the transform reports as 300.15625.
        Assert.Equal(-70f + 10f * (1 + (float)HeadlessHost.DefaultDelta), steering.SteeringAngle, 3);
        Assert.Equal(360 + steering.SteeringAngle, steering.steeringTransform.LocalEuler.Z, 3);
    }
}
