/*
 * Builds one coin with a trigger sphere and a player box, moves the player by hand each frame and
 * steps the host, and checks the magnet through its start and end events. The handlers record
 * times and the landing gap, which the assertions read once the walk is over.
 */
using System.Numerics;
using Pivora;
using Platform;

namespace Critterholm.Tests.World;

[Collection("Host")]
public class MagnetTests
{
    [Fact]
    public void A_magnet_flies_its_pickup_onto_the_player_for_the_curves_length_following_it_and_fires_once()
    {
        using var world = new WorldScene();
        var magnet = WorldScene.Make<MagnetToObject>("Coin", new Vector3(0, 0.5f, 0), m =>
        {
            var volume = m.Owner.Add<SphereShape>();
            volume.IsTrigger = true;
            volume.Radius = 2;
            m.triggerDetector = m.Owner.Add<TriggerDetector>();
            m.triggerDetector.triggerTagsList.Add("Player");
            // The last key, at 0.8 seconds, gives the flight length expected below, and the value
            // 1 at 0.4 seconds gives the peak height.
            m.moveCurveY = new KeyCurve(new CurveKey(0, 0), new CurveKey(0.4f, 1), new CurveKey(0.8f, 0));
        });
        var player = WorldScene.Make<BoxShape>("Player", new Vector3(-4, 0.5f, 0), b => b.Size = new Vector3(0.5f)).Owner;
        player.Tag = "Player";
        player.Add<KinematicBody>();
        int starts = 0;
        double startedAt = -1, endedAt = -1;
        float highest = 0, landedOff = -1;
        magnet.OnMagnetStart += () => { starts++; startedAt = Clock.Time; };
        magnet.OnMagnetEnd += () =>
        {
            endedAt = Clock.Time;
            landedOff = Vector3.Distance(magnet.Xform.Position, player.Xform.Position);
        };

        // The player walks in, past the coin and back again, two units a second.
        for (int frame = 0; frame < 64 * 6; frame++)
        {
            // 256 frames of 2/64 take the player from x = -4 to 4, and 128 frames back end at 0,
            // inside the coin's starting radius again, where a second start would be counted.
            player.Xform.Position += new Vector3(frame < 64 * 4 ? 2f / 64 : -2f / 64, 0, 0);
            world.Host.Step();
            if (startedAt >= 0 && endedAt < 0) highest = System.MathF.Max(highest, magnet.Xform.Position.Y - player.Xform.Position.Y);
        }

        Assert.Equal(1, starts);
        Assert.True(magnet.MagnetIsEnded);
        Assert.Equal(0.8, endedAt - startedAt, 1.0 / 32);
        Assert.InRange(highest, 0.9f, 1.05f);
        // The player walked on during the flight; the coin landed where it stood in the flight's last frame.
        Assert.InRange(landedOff, 0f, 2f / 64 + 1e-4f);
    }
}
