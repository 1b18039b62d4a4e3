/*
 * Checks scene props that react to the battle count or to the player's presence. The two gate
 * theories share ShownAt, which sets the profile's battle count, activates an object carrying the
 * gate and reads back whether it is still active. The door test moves a tagged body in and out of
 * a trigger volume and follows the lock, the open state and the events raised.
 */
using System.Collections.Generic;
using System.Numerics;
using Critterholm.Tests.State;
using Pivora;
using Platform;
using Vel;

namespace Critterholm.Tests.World.Environments;

[Collection("Host")]
public class SessionPropTests
{
    static bool ShownAt<T>(int battles, System.Action<T> configure) where T : Tessark.Base, new()
    {
        using var h = StateFixture.Boot();
        Profile.BattleSession = battles;
        var o = SceneObject.Create("Prop");
        // The gate is added and configured while its object is off, so nothing it does on
        // activation runs on half-set fields. OwnActive at the end then tells whether the gate
        // switched its own object off.
        o.SetOwnActive(false);
        configure(o.Add<T>());
        o.SetOwnActive(true);
        h.Step();
        return o.OwnActive;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(9, true)]
    public void A_threshold_gate_shows_from_its_session_on(int battles, bool shown) =>
        Assert.Equal(shown, ShownAt<ShowFromBattleSession>(battles, _ => { }));

    /// <summary>
    /// An empty list matches no count, so Show hides the object and Hide leaves it visible. With 1
    /// and 3 listed, a count of 2 is no match either: the list is not a range.
    /// </summary>
    [Theory]
    [InlineData(SessionListGate.ShowType.Show, new int[0], 0, false)]
    [InlineData(SessionListGate.ShowType.Hide, new int[0], 0, true)]
    [InlineData(SessionListGate.ShowType.Show, new[] { 1, 3 }, 3, true)]
    [InlineData(SessionListGate.ShowType.Show, new[] { 1, 3 }, 2, false)]
    [InlineData(SessionListGate.ShowType.Hide, new[] { 1, 3 }, 1, false)]
    public void A_list_gate_shows_or_hides_exactly_at_its_counts(SessionListGate.ShowType methode, int[] sessions, int battles, bool shown) =>
        Assert.Equal(shown, ShownAt<ShowHideAtBattleSessions>(battles, g =>
        {
            g.methode = methode;
            g.sessions.AddRange(sessions);
        }));

    [Fact]
    public void A_locked_door_stays_shut_on_entry_and_an_open_one_closes_when_left_even_locked()
    {
        using var h = StateFixture.Boot();
        var o = SceneObject.Create("Door");
        o.SetOwnActive(false);
        var volume = o.Add<BoxShape>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(2);
        o.Add<TriggerDetector>().triggerTagsList.Add("Player");
        var door = o.Add<SimpleDoorTrigger>();
        var log = new List<string>();
        door._OnOpen.Add(log, l => l.Add("open"));
        door._OnClose.Add(log, l => l.Add("close"));
        o.SetOwnActive(true);
        var player = SceneObject.Create("Player");
        player.Tag = "Player";
        player.Add<BoxShape>().Size = new Vector3(0.5f);
        player.Add<KinematicBody>();
        void Place(float x)
        {
            player.Xform.Position = new Vector3(x, 0, 0);
            h.StepFrames(3);
        }

        Place(5);
        door.Lock();
        Place(0);
        Assert.False(door.IsOpen);
        // Unlocking does not open the door for a player already inside; it takes a fresh entry,
        // hence the walk out and back in.
        door.UnLock();
        Assert.False(door.IsOpen);
        Place(5);
        Place(0);
        door.Lock();
        Assert.True(door.IsOpen);
        Place(5);

        Assert.False(door.IsOpen);
        // Just one pair is logged: the first exit, from a door that had not opened, raises no
        // close event.
        Assert.Equal(new[] { "open", "close" }, log);
    }
}
