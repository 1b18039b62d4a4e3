using System;
using System.IO;
using System.Numerics;
using Critterholm;

namespace Platform.Desktop.Tests;

/// <summary>Monster templates drawn in the window: a row of three types at their three stages.</summary>
[Collection("Window")]
public class MonsterRowWindowTests
{
    static readonly Rgba32 Clear = ViewCamera.DefaultClearColor.ToRgba32();
    static readonly int[] Types = [0, 6, 13];

    /// <summary>Kept beside the test binaries so the last picture can be looked at.</summary>
    static string ShotPath => Path.Combine(AppContext.BaseDirectory, "screens", "monster-row.png");

    [WindowFact]
    public void A_row_of_three_types_at_three_stages_draws_each_figure_and_taller_stages_reach_higher()
    {
        var columns = MonsterWindowScene.Shoot(ShotPath, new Vector3(0, 1.4f, -7.5f), new Vector3(0, 0.9f, 0), (host, camera) =>
        {
            var xs = Build(camera);
            host.StepFrames(40);
            return xs;
        });
        var shot = PngPixels.Read(ShotPath);

        var tops = new int[9];
        for (int i = 0; i < 9; i++)
        {
            tops[i] = TopOfFigure(shot, columns[i] - 4, columns[i] + 4);
            Assert.True(tops[i] >= 0, $"figure {i} is not drawn");
        }
        for (int t = 0; t < Types.Length; t++)
            Assert.True(tops[t * 3 + 2] > tops[t * 3], $"type {Types[t]}'s stage 3 is not taller than its stage 1: tops {string.Join(",", tops)} at {string.Join(",", columns)}");
    }

    /// <summary>The scene; returns the screen column of each figure's feet, left to right.</summary>
    static int[] Build(ViewCamera camera)
    {
        var point = SceneObject.Create("Point").Xform;
        var columns = new int[9];
        for (int t = 0; t < Types.Length; t++)
        for (int stage = 1; stage <= 3; stage++)
        {
            int slot = t * 3 + stage - 1;
            point.Position = new Vector3((slot - 4) * 1.2f, 0, 0);
            columns[slot] = (int)camera.WorldToScreen(point.Position).X;
            point.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI + 0.5f);
            var monster = Vel.Factory.Monster.CreateAsGamePlayById($"{Types[t]}_{stage}")!;
            monster.Setup(point, false, 0, 0, 0);
        }
        return columns;
    }

    /// <summary>The highest row, counted from the bottom, in the column span that is not the clear colour; -1 for none.</summary>
    static int TopOfFigure(PngPixels shot, int fromX, int toX)
    {
        for (int y = shot.Height - 1; y >= 0; y--)
            for (int x = fromX; x < toX; x++)
                if (shot.AtScreen(x, y) != Clear) return y;
        return -1;
    }
}
