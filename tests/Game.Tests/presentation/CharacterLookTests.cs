/*
 * Checks how a character's look is set, randomised and read back, and how a few small visual
 * effects behave. A look is made of slots, which are parent objects whose children are the
 * options, and the active child is the one shown. Slot and Figure build such a look, the tests
 * change it through CharacterCustom or Character, and Shown reads the result from the children's
 * active flags. Each test boots its own headless host before it creates objects.
 */
using System.Collections.Generic;
using Character;
using Pivora;
using Platform;
using Platform.Testing;
using static Critterholm.Tests.Presentation.WidgetScene;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class CharacterLookTests
{
    /// <summary>
    /// Creates the options as children and activates only the one at index shown. An index outside
    /// the range leaves them all hidden, and 0 options give an empty slot.
    /// </summary>
    static Xform Slot(SceneObject figure, string name, int options, int shown = 0)
    {
        var slot = SceneObject.Create(name, figure.Xform).Xform;
        for (int i = 0; i < options; i++) SceneObject.Create(name + i, slot).SetOwnActive(i == shown);
        return slot;
    }

    /// <summary>
    /// Legs and torso have 3 options in every figure. Glasses start on their last option, so
    /// finding the first one shown later proves that a setter has run.
    /// </summary>
    static CharacterCustom Figure(int heads = 4, int hats = 5, int hairs = 5, int glasses = 3, int beards = 3, int mustaches = 3)
    {
        return Make<CharacterCustom>(c =>
        {
            c.headParent = Slot(c.Owner, "head", heads);
            c.legParent = Slot(c.Owner, "legs", 3);
            c.torsosParent = Slot(c.Owner, "torso", 3);
            c.hatParent = Slot(c.Owner, "hat", hats);
            c.hairParent = Slot(c.Owner, "hair", hairs);
            c.glassesParent = Slot(c.Owner, "glasses", glasses, shown: glasses - 1);
            c.beardParent = Slot(c.Owner, "beard", beards);
            c.mustacheParent = Slot(c.Owner, "mustache", mustaches);
        });
    }

    /// <summary>
    /// Reads each child's own flag, so an inactive parent does not change the result.
    /// </summary>
    static bool[] Shown(Xform slot)
    {
        var shown = new bool[slot.ChildCount];
        for (int i = 0; i < shown.Length; i++) shown[i] = slot.GetChild(i).Owner.OwnActive;
        return shown;
    }

    [Fact]
    public void A_slot_setter_takes_the_last_option_for_an_id_past_it_and_hides_all_for_a_negative_id()
    {
        using var h = new HeadlessHost().Boot();
        var look = Figure();

        // Four heads have the ids 0 to 3, so 7 becomes 3. The model keeps the corrected id and not
        // the one asked for.
        look.SetHead(7);
        Assert.Equal(new[] { false, false, false, true }, Shown(look.headParent!));
        Assert.Equal(3, look.CurrentModel.headId);

        look.SetHead(-1);
        Assert.Equal(new[] { false, false, false, false }, Shown(look.headParent!));
        // A negative id is kept in the model as it is, and means that no option is shown.
        Assert.Equal(-1, look.CurrentModel.headId);
    }

    [Fact]
    public void A_slot_without_a_parent_counts_minus_one_and_ignores_its_setter()
    {
        using var h = new HeadlessHost().Boot();
        var look = Make<CharacterCustom>();

        look.SetGlasses(2);

        // A count of -1 marks a slot that has no parent at all. The setter leaves the model's id
        // at 0 and does not store the 2.
        Assert.Equal(-1, look.glassesCount);
        Assert.Equal(-1, look.headCount);
        Assert.Equal(0, look.CurrentModel.glassesId);
    }

    [Fact]
    public void Enabling_reads_the_look_back_from_the_shown_children()
    {
        using var h = new HeadlessHost().Boot();
        // The shown options differ from index 0, so the ids checked below cannot be mere defaults.
        var look = Make<CharacterCustom>(c =>
        {
            c.headParent = Slot(c.Owner, "head", 4, shown: 2);
            c.legParent = Slot(c.Owner, "legs", 3, shown: 1);
        });

        Assert.Equal(2, look.currentModel.headId);
        Assert.Equal(1, look.currentModel.legId);
    }

    [Fact]
    public void Random_looks_skip_the_last_option_start_hair_at_one_and_always_take_the_glasses_off()
    {
        using var h = new HeadlessHost().Boot();
        var look = Figure();
        var hats = new HashSet<int>();
        var hairs = new HashSet<int>();

        // With this many rounds each possible id is all but certain to turn up, so the sets below
        // can be compared exactly.
        for (int i = 0; i < 400; i++)
        {
            var m = look.CustomRandomize();
            Assert.Equal(0, m.glassesId);
            // Hat and hair exclude each other, as do beard and moustache: at least one id of each
            // pair is 0.
            Assert.True(m.hatId == 0 || m.hairId == 0);
            Assert.True(m.beardId == 0 || m.mustacheId == 0);
            // A round counts for the hats when hair is 0 and for the hair otherwise, so the 0
            // forced on the losing side of a pair does not get into the hair set.
            if (m.hairId == 0) hats.Add(m.hatId);
            else hairs.Add(m.hairId);
        }

        // Five options have the ids 0 to 4. The last, 4, is never drawn, which leaves 0 to 3 for
        // hats and 1 to 3 for hair.
        Assert.Equal(new HashSet<int> { 0, 1, 2, 3 }, hats);
        Assert.Equal(new HashSet<int> { 1, 2, 3 }, hairs);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_looks_with_too_few_options_take_the_first_option_of_the_range(int options)
    {
        using var h = new HeadlessHost().Boot();
        var look = Figure(heads: options, hats: options, hairs: options, glasses: options, beards: options, mustaches: options);

        for (int i = 0; i < 50; i++)
        {
            var m = look.CustomRandomize();
            Assert.Equal(0, m.headId);
            // The hair range starts at 1, so 1 can come out even when the slot has no such option;
            // 0 comes out when the hat is chosen instead.
            Assert.True(m.hairId is 0 or 1);
            Assert.Equal(0, m.hatId);
        }
        // Runs the random look on these short slots as well, where an id may have no option behind
        // it.
        look.SetRandomCustom();
        Assert.Equal(0, h.Log.Count(LogKind.Exception));
    }

    [Fact]
    public void A_character_set_to_randomise_takes_a_random_face_when_it_starts()
    {
        using var h = new HeadlessHost().Boot();
        var look = Figure();
        var character = look.Owner.Add<Character.Character>();
        // Set before the first step, because the flag is read when the character starts.
        character.randomCustomAtStart = true;
        Assert.Same(look, character.custom);

        h.Step();

        Assert.Equal(0, look.CurrentModel.glassesId);
        // Figure showed the last glasses, so the first being active proves that the random look
        // was applied to the children and not just drawn.
        Assert.Equal(new[] { true, false, false }, Shown(look.glassesParent!));
    }

    [Fact]
    public void A_character_takes_its_own_object_look_and_motion_controller()
    {
        using var h = new HeadlessHost().Boot();
        var look = Figure();
        var motion = look.Owner.Add<MotionController>();
        var character = look.Owner.Add<Character.Character>();

        // No frame has run yet, so the references are filled in as Character is added. The look
        // and the motion controller are therefore put on the object before it.
        Assert.Same(look.Owner, character.visual);
        Assert.Same(look, character.custom);
        Assert.Same(motion, character.animator);
    }

    [Fact]
    public void A_bob_pops_to_one_and_a_half_and_eases_back_within_a_second()
    {
        using var h = new HeadlessHost().Boot();
        var blob = Make<BlobEffect>();

        blob.Bob(blob.Xform);
        Assert.Equal(1.5f, blob.Xform.LocalScale.X);
        // 60 frames of 1/60 s make one second. The tolerance below leaves room for the tail of the
        // easing.
        h.StepFrames(60, 1.0 / 60);

        Assert.Equal(1f, blob.Xform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_flash_jumps_to_the_first_colour_and_decays_towards_the_second_by_a_share_per_frame()
    {
        using var h = new HeadlessHost().Boot();
        var fader = Make<ColorFader>(f => f.Owner.Add<WorldSprite>());
        var flash = Make<SpriteColorFlashEffect>();
        var sprite = flash.Owner.Get<WorldSprite>()!;
        Assert.Equal(Rgba.Clear, sprite.Color);

        fader.Flash();
        flash.Flash();
        Assert.Equal(Rgba.White, fader.spriteRrenderer!.Color);
        h.Step(1.0 / 60);

        // Alpha goes from 1 towards 0 by a share of twice the frame time: one frame of 1/60 s
        // leaves 1 - 2/60, about 0.967.
        Assert.Equal(1 - 2f / 60, sprite.Color.A, 1e-5f);
        Assert.Equal(1 - 2f / 60, fader.spriteRrenderer.Color.A, 1e-5f);
    }

    [Fact]
    public void A_random_name_text_takes_its_text_and_shows_a_player_name_when_it_starts()
    {
        using var h = new HeadlessHost().Boot();
        var text = Make<UsernameRandomText>(t => t.Owner.Add<CanvasText>(), rect: true);

        h.Step();

        // The name is random, so the test can only ask that there is one.
        Assert.False(string.IsNullOrEmpty(text.text!.Text));
    }
}
