/*
 * Spawns shipped monsters and a trainer in the started app and checks what their billboards show
 * as the camera moves and frames pass. Spawn sets a monster up at a fresh point, BillboardOf takes
 * its billboard, and Camera is the transform of the main view camera. The fade and turning tests
 * move that camera and step a frame before reading the result. The message tests queue texts first
 * and then build a MessageLog, which runs the frames itself and records when texts come and go.
 */
using System.Collections.Generic;
using System.Numerics;
using Critterholm.Tests.Infrastructure;
using Platform;
using Platform.Testing;
using Vel;

namespace Critterholm.Tests.Battle.Billboards;

/// <summary>The billboards of the shipped monster and trainer templates, with the main camera of the start scene.</summary>
[Collection("Host")]
public class BillboardTests
{
    /// <summary>
    /// Health and speed levels are passed as 0, so the monster's level comes from the power
    /// argument alone.
    /// </summary>
    static MonsterController Spawn(string id, bool isEnemy, int power = 0)
    {
        var point = SceneObject.Create("point").Xform;
        return Vel.Factory.Monster.CreateAsGamePlayById(id)!.Setup(point, isEnemy, power, 0, 0);
    }

    static UiMonsterBillboard BillboardOf(MonsterController monster) => monster.billboardUi!;

    static Xform Camera => ViewCamera.Main!.Xform;

    /// <summary>The frames, counted from the call, at which the billboard showed and hid a message, with the texts shown.</summary>
    sealed class MessageLog
    {
        public readonly List<int> Shown = new(), Hidden = new();
        public readonly List<string> Texts = new();
        int frame;

        /// <summary>
        /// Building the log runs the whole measurement: the handlers are attached first, then the
        /// frames are stepped, and the lists are complete when the constructor returns. Frame
        /// numbers start at 1, so an event raised during the first step is recorded as 1.
        /// </summary>
        public MessageLog(HeadlessHost h, UiMonsterBillboard billboard, int frames)
        {
            // The text is copied while the event is raised, because the billboard has one text
            // object that the next message overwrites.
            billboard.OnShowMessage += () => { Shown.Add(frame); Texts.Add(billboard.messageText!.Text); };
            billboard.OnHideMessage += () => Hidden.Add(frame);
            for (frame = 1; frame <= frames; frame++) h.Step();
        }
    }

    [Theory]
    [InlineData("0_1", false, 3, MonsterRace.Leaf)]
    [InlineData("13_3", true, 12, MonsterRace.Skull)]
    public void A_monster_shows_its_level_in_its_sides_colours_and_its_race_icon(string id, bool isEnemy, int power, MonsterRace race)
    {
        using var h = AppBoot.Start();
        var monster = Spawn(id, isEnemy, power);
        var billboard = BillboardOf(monster);

        Assert.Equal("Lv " + monster.Level, billboard.levelText!.Text);
        var colours = isEnemy
            ? (billboard.leveTextColor_Enemy, billboard.leveTextlOutLineColor_Enemy)
            : (billboard.leveTextColor_Player, billboard.leveTextlOutLineColor_Player);
        Assert.Equal(colours, (billboard.levelText.Color, billboard.levelTextOutLine!.OutlineColor));
        Assert.Same(Vel.Factory.Monster.GetRaceIcon(race), billboard.raceIcon!.Sprite);
        Assert.True(billboard.raceIcon.Owner.OwnActive);
        Assert.Equal(!isEnemy, billboard.FadeNearCamera);

        // The expected text is read from the monster's level again after the power rises, so a
        // billboard still holding the first level fails here.
        monster.PowerLevel = power + 1;
        billboard.UpdateLevelUiText(monster.Level);
        Assert.Equal("Lv " + monster.Level, billboard.levelText.Text);
    }

    [Fact]
    public void A_race_without_an_icon_hides_the_race_image()
    {
        using var h = AppBoot.Start();
        var billboard = BillboardOf(Spawn("4_1", false));

        // C# lets any integer be cast to an enum, so this number reaches the icon lookup as a race
        // that has no icon.
        billboard.Setup(false, (MonsterRace)42);

        Assert.False(billboard.raceIcon!.Owner.OwnActive);
    }

    /// <summary>
    /// The alpha rises linearly from 0 at distance 3 to 1 at distance 6, so 4.5 gives (4.5 - 3) / 3
    /// = 0.5. The enemy row uses the distance at which a player's billboard is fully faded.
    /// </summary>
    [Theory]
    [InlineData(false, 3f, 0f)]
    [InlineData(false, 4.5f, 0.5f)]
    [InlineData(false, 6f, 1f)]
    [InlineData(true, 3f, 1f)]
    public void A_players_billboard_fades_out_near_the_camera_and_an_enemys_never_does(bool isEnemy, float distance, float alpha)
    {
        using var h = AppBoot.Start();
        var billboard = BillboardOf(Spawn("8_2", isEnemy));
        Camera.Position = billboard.Xform.Position + new Vector3(0, 0, -distance);

        h.Step();

        Assert.Equal(alpha, billboard.fadeNearCameraOrigin!.Alpha, 3);
    }

    [Fact]
    public void Monster_and_trainer_canvases_turn_to_be_read_from_wherever_the_camera_stands()
    {
        using var h = AppBoot.Start();
        var monster = BillboardOf(Spawn("2_1", true)).canvas!;
        var trainer = Vel.Factory.NPC.Create(1, null)!.billboardUi!.canvas!;

        // The two positions lie on opposite sides of the origin along Z, so a canvas with a fixed
        // rotation can't pass for both.
        foreach (var from in new[] { new Vector3(0, 3, -8), new Vector3(7, 2, 5) })
        {
            Camera.Position = from;
            h.Step();
            foreach (var canvas in new[] { monster, trainer })
            {
                Assert.Equal(CanvasMode.World, canvas.Mode);
                var away = Vector3.Normalize(canvas.Xform.Position - Camera.Position);
                // A world canvas reads correctly when its forward axis points away from the
                // viewer. A dot product above 0.999 allows about 2.5 degrees of deviation.
                Assert.True(Vector3.Dot(canvas.Xform.Forward, away) > 0.999f, canvas.Owner.Xform.Parent!.Parent!.Owner.Name + " from " + from);
            }
        }
    }

    [Fact]
    public void Messages_queued_together_show_one_rate_apart_in_order_and_each_hides_after_its_style_duration()
    {
        using var h = AppBoot.Start();
        var billboard = BillboardOf(Spawn("5_1", true));
        var style = new MessageConfigModel { format = "-{0}", color = new Rgba(1, 0, 0), duration = 1, size = 90 };

        billboard.ShowMessage("25", style);
        billboard.ShowMessage("7", style);
        billboard.ShowMessage("3", null);
        var log = new MessageLog(h, billboard, 260);

        // The shipped rate of 0.7 s is passed in the 45th frame of 1/64 s; each message waits the rate again.
        Assert.Equal([45, 90, 135], log.Shown);
        // A duration of 1 s is 64 frames. The third message was queued with a null style and still
        // hides after 64 frames, so the default style lasts 1 s too; its plain text, size 100 and
        // white colour checked below also come from that default.
        Assert.Equal([45 + 64, 90 + 64, 135 + 64], log.Hidden);
        Assert.Equal(["-25", "-7", "3"], log.Texts);
        Assert.Equal(100, billboard.messageText!.FontSize);
        Assert.Equal(Rgba.White, billboard.messageText.Color);
    }

    [Fact]
    public void Messages_wait_while_the_billboard_is_off_and_only_the_newest_are_kept()
    {
        using var h = AppBoot.Start();
        var billboard = BillboardOf(Spawn("10_1", true));
        var style = new MessageConfigModel { duration = 0.5f };

        billboard.Disable();
        for (int i = 1; i <= 20; i++) billboard.ShowMessage(i.ToString(), style);
        // Two seconds are more than twice the 0.7 s rate, so a billboard that kept working while
        // off would have taken messages from the queue by now.
        h.RunFor(2);
        Assert.Equal(UiMonsterBillboard.MaxQueuedMessages, billboard.messageQueue.Count);

        billboard.Enable();
        // Eight messages at 45 frames apiece need 360 frames. Of the 20 queued, 1 to 12 were
        // dropped as newer ones arrived, which leaves 13 to 20.
        var log = new MessageLog(h, billboard, 8 * 45);

        Assert.Equal(["13", "14", "15", "16", "17", "18", "19", "20"], log.Texts);
        Assert.Empty(billboard.messageQueue);
    }
}
