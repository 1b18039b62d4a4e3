/*
 * Drives a Selector on a player against Selectable targets in a freshly booted scene and checks
 * who is selected and in which order the events arrive. Each test places its objects, lets the
 * host run for a fraction of a second so the selection ray is evaluated, then reads the state or a
 * log filled by the event handlers. Look turns the player between such runs, and the log is often
 * cleared in between so that it covers just one change. The last test adds a typed handler and
 * outline effects on top of the same selection.
 */
using System.Collections.Generic;
using System.Numerics;
using Pivora;
using Platform;

namespace Critterholm.Tests.World;

/// <summary>
/// xUnit runs the tests of one collection one after another. The scenes are built through static
/// calls such as SceneObject.Create, so two tests at once would mix their worlds.
/// </summary>
[Collection("Host")]
public class SelectorTests
{
    /// <summary>A player at the origin looking along +Z with a 5-unit selection ray.</summary>
    static Selector Player() => WorldScene.Make<Selector>("Player", new Vector3(0, 1, 0), s => s.distance = 5);

    /// <summary>A target with a unit collider; with <paramref name="viaPart"/> the collider sits on a child with an extend.</summary>
    static Selectable Target(string name, Vector3 at, float selectionDistance = 7, bool onInteract = true, bool viaPart = false)
    {
        // Only the distance is set before activation; the collider and its layer are added to the
        // live object, so a host step must follow before the ray can be expected to hit it.
        var target = WorldScene.Make<Selectable>(name, at, s => s.selectionDistance = selectionDistance);
        var collider = viaPart ? SceneObject.Create(name + " body", target.Xform) : target.Owner;
        // The ray hits the child here, not the object with the Selectable, so the row with viaPart
        // set passes only when the extend leads the hit back to the parent.
        if (viaPart) collider.Add<SelectableExtend>();
        collider.Add<BoxShape>();
        // The layer goes on the object that carries the collider, which with a part is the child
        // and not the target itself.
        collider.Layer = onInteract ? WorldScene.InteractLayer : 0;
        return target;
    }

    /// <summary>
    /// The direction runs from the player's own position, so a target at the same height of 1 gives
    /// a level look.
    /// </summary>
    static void Look(Selector player, Vector3 at) => player.Xform.Rotation = VecMath.LookRotation(at - player.Xform.Position, Vector3.UnitY);

    /// <summary>
    /// A unit collider puts the near face half a unit before the centre. At 4.5 the face is at 4,
    /// inside the 5-unit ray but beyond the selection distance of 3. At 8 the face is at 7.5, which
    /// the ray cannot reach although the selection distance of 15 would allow it.
    /// </summary>
    [Theory]
    [InlineData(3f, 7f, true, true, false, true)]
    [InlineData(3f, 7f, true, true, true, true)]
    [InlineData(4.5f, 3f, true, true, false, false)]
    [InlineData(8f, 15f, true, true, false, false)]
    [InlineData(3f, 7f, false, true, false, false)]
    [InlineData(3f, 7f, true, false, false, false)]
    public void A_target_is_selected_only_where_the_ray_hits_it_on_Interact_nearer_than_its_selection_distance(
        float ahead, float selectionDistance, bool onInteract, bool active, bool viaPart, bool selected)
    {
        using var world = new WorldScene();
        var player = Player();
        var target = Target("Trainer", new Vector3(0, 1, ahead), selectionDistance, onInteract, viaPart);
        target.isActive = active;
        int selects = 0, stays = 0;
        player.OnSelect += _ => selects++;
        player.OnStay += _ => stays++;

        world.Host.RunFor(0.5);

        Assert.Equal(selected, target.IsSelected);
        Assert.Equal(selected ? target : null, player.SelectedItem);
        Assert.Equal(selected ? 1 : 0, selects);
        // Selecting fires once per change while staying repeats as long as the target is held,
        // hence exactly one select against more than ten stays.
        Assert.Equal(selected, stays > 10);
    }

    [Fact]
    public void Turning_to_another_target_deselects_the_first_before_selecting_it_and_looking_away_deselects_it()
    {
        using var world = new WorldScene();
        var player = Player();
        var first = Target("First", new Vector3(0, 1, 3));
        var second = Target("Second", new Vector3(3, 1, 3));
        var log = new List<string>();
        player.OnSelect += s => log.Add("select " + s.Owner.Name);
        player.OnDeselect += s => log.Add("deselect " + (s?.Owner.Name ?? "none"));
        first.OnDeselect += () => log.Add("First lost");
        world.Host.RunFor(0.1);
        // Drops the entries from acquiring the first target, so index 0 is the first event after
        // the turn.
        log.Clear();

        Look(player, second.Xform.Position);
        world.Host.RunFor(0.1);

        // The player's own event precedes the target's, and the new selection follows both. Only
        // three entries are compared, so later ones do not matter.
        Assert.Equal(new[] { "deselect First", "First lost", "select Second" }, log.GetRange(0, 3));
        Assert.False(first.IsSelected);
        Assert.Same(second, player.SelectedItem);

        // No target stands on this side, so the ray finds nothing and the selection becomes null.
        Look(player, new Vector3(-3, 1, 3));
        log.Clear();
        world.Host.RunFor(0.2);

        Assert.False(second.IsSelected);
        Assert.Null(player.SelectedItem);
        // Every step with nothing selected still reports a deselection of none.
        Assert.Equal("deselect Second", log[0]);
        Assert.True(log.Count > 5);
        Assert.All(log.GetRange(1, log.Count - 1), line => Assert.Equal("deselect none", line));
    }

    [Fact]
    public void A_trigger_selection_holds_against_the_ray_and_setting_IsActive_force_deselects()
    {
        using var world = new WorldScene();
        var player = Player();
        var target = Target("Pedestal", new Vector3(0, 1, 3));
        var log = new List<string>();
        target.OnDeselect += () => log.Add("deselect");
        target.OnForceDeselect += () => log.Add("force");
        target.onForceDeselect.Add(log, l => l.Add("designer force"));
        world.Host.RunFor(0.1);

        // The ray already holds the target at this point; the trigger selection is what keeps it
        // once the player looks away.
        target.TriggerSelect();
        Look(player, new Vector3(-3, 1, 3));
        world.Host.RunFor(0.2);

        Assert.True(target.IsSelected);
        Assert.Empty(log);

        // The property setter is what force-deselects, even when the value assigned is true.
        // Writing the isActive field, as the theory above does, is a plain assignment.
        target.IsActive = true;

        Assert.False(target.IsSelected);
        Assert.False(target.IsTriggerSelected);
        // A forced deselection also raises the ordinary event, and does so first; the designer's
        // list then runs before the code event.
        Assert.Equal(new[] { "deselect", "designer force", "force" }, log);
    }

    /// <summary>
    /// Has no behaviour of its own; its presence on a target is what makes that target the
    /// handler's kind.
    /// </summary>
    sealed class Trainer : Trait;

    /// <summary>
    /// Records the calls the base class passes on, so the test can see which selections were
    /// filtered out.
    /// </summary>
    sealed class TrainerHandler : SelectorHandlerBase<Trainer>
    {
        public readonly List<string> Calls = new();

        protected override void OnSelect(Trainer target) => Calls.Add("select " + target.Owner.Name);

        protected override void OnDeselect(Trainer target) => Calls.Add("deselect " + target.Owner.Name);
    }

    [Fact]
    public void A_typed_handler_hears_only_its_kind_and_the_outlines_follow_the_selection()
    {
        using var world = new WorldScene();
        var player = Player();
        var handler = player.Owner.Add<TrainerHandler>();
        var trainer = Target("Trainer", new Vector3(0, 1, 3));
        trainer.Owner.Add<Trainer>();
        var outline = trainer.Owner.Add<OutlineFx>();
        var effect = trainer.Owner.Add<SelectionEffect>();
        var monster = SceneObject.Create("Monster");
        monster.Add<OutlineFx>();
        var extra = monster.Add<SelectionEffectExtend>();
        // The monster has no Selectable, so its outline can change only through this link to the
        // trainer's effect.
        extra.Setup(effect, monster.Xform);
        var crate = Target("Crate", new Vector3(3, 1, 3));

        world.Host.RunFor(0.1);
        Assert.True(outline.Enabled);
        Assert.True(extra.outline!.Enabled);

        Look(player, crate.Xform.Position);
        world.Host.RunFor(0.1);

        // The crate is selected at this point, yet it left no entry because it carries no Trainer
        // trait.
        Assert.Equal(new[] { "select Trainer", "deselect Trainer" }, handler.Calls);
        Assert.True(crate.IsSelected);
        Assert.False(outline.Enabled);
        Assert.False(extra.outline.Enabled);
    }
}
