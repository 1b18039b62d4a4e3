using System;
using System.IO;
using System.Numerics;
using Critterholm;
using Platform.Testing;

namespace Platform.Desktop.Tests;

/// <summary>A monster in the window with its billboard over it: the head panel with race and level, and a floating message.</summary>
[Collection("Window")]
public class BillboardWindowTests
{
    static readonly Rgba32 Clear = ViewCamera.DefaultClearColor.ToRgba32();

    /// <summary>Kept beside the test binaries so the last picture can be looked at.</summary>
    static string ShotPath => Path.Combine(AppContext.BaseDirectory, "screens", "monster-billboard.png");

    [WindowFact]
    public void A_monster_shows_its_head_panel_and_a_message_over_it_facing_the_camera()
    {
        var (head, message, feet) = MonsterWindowScene.Shoot(ShotPath, new Vector3(2.5f, 2.2f, -5.5f), new Vector3(0, 1.3f, 0), Build);
        var shot = PngPixels.Read(ShotPath);

        Assert.NotEqual(Clear, shot.AtScreen((int)feet.X, (int)feet.Y + 8));
        Assert.True(Drawn(shot, head, 8) > 150, "no head panel over the monster");
        Assert.True(Drawn(shot, message, 8) > 15, "no message over the monster");
    }

    /// <summary>An enemy monster seen from one side, its head panel shown and a hit queued; returns the screen points of its head panel, its message and its feet.</summary>
    static (Vector2, Vector2, Vector2) Build(HeadlessHost host, ViewCamera camera)
    {
        var point = SceneObject.Create("Point").Xform;
        point.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI + 0.5f);
        var monster = Vel.Factory.Monster.CreateAsGamePlayById("13_2")!.Setup(point, true, 7, 3, 2);
        var billboard = monster.billboardUi!;
        billboard.ShowHeadUi();
        billboard.ShowMessage("25", Vel.Config.MessageConfig.monsterDamage);
        host.StepFrames(90);

        Vector2 Screen(Xform x)
        {
            var p = camera.WorldToScreen(x.Position);
            return new Vector2(p.X, p.Y);
        }
        return (Screen(billboard.headUiPanel!), Screen(billboard.messagePanel!), Screen(monster.Xform));
    }

    /// <summary>Pixels that are not the clear colour in a square of that half size round the point.</summary>
    static int Drawn(PngPixels shot, Vector2 at, int half)
    {
        int count = 0;
        for (int y = (int)at.Y - half; y < (int)at.Y + half; y++)
        for (int x = (int)at.X - half; x < (int)at.X + half; x++)
            if (x >= 0 && y >= 0 && x < shot.Width && y < shot.Height && shot.AtScreen(x, y) != Clear) count++;
        return count;
    }
}
