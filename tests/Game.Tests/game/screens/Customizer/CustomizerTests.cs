/*
 * Presses the customizer panel's buttons and compares the places that must agree: the panel's
 * model, the chosen character's CurrentModel and, for hair, the active child under its holder.
 * Open builds the panel and its characters on a booted host. Switching character changes which one
 * panel.custom points to, and so which one later steps edit.
 */
using Critterholm.Tests.Screens;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Customizer;

[Collection("Host")]
public class CustomizerTests
{
    // The template's hair holder: "none" and three styles.
    const int HairOptions = 4;

    /// <summary>
    /// Panel and characters are activated before Setup, and one step runs after it. The caller owns
    /// the returned host and must dispose it, which each test does with using var _ = h.
    /// </summary>
    static (HeadlessHost Host, UiMain_Customizer Panel) Open()
    {
        var h = PopupBoot.Start();
        var panel = CustomizerTemplates.Build(GameManager.Canvas!.Xform, SceneObject.Create("Stage").Xform);
        panel.Owner.SetOwnActive(true);
        foreach (var character in panel.characters) character.Owner.SetOwnActive(true);
        panel.Setup();
        h.Step();
        return (h, panel);
    }

    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(HairOptions - 1, true, 0)]
    [InlineData(0, false, HairOptions - 1)]
    [InlineData(2, false, 1)]
    public void Hair_steps_wrap_at_both_ends_and_the_character_shows_the_stored_choice(int from, bool next, int expected)
    {
        var (h, panel) = Open();
        using var _ = h;
        panel.custom!.SetHair(from);
        // SetHair changes the character directly, so UpdateCustom follows for the panel to step
        // from that choice. With 4 options, next from 3 gives 0 and previous from 0 gives 3.
        panel.UpdateCustom();

        (next ? panel.nextHairButton : panel.prevHairButton)!.Press();

        Assert.Equal(expected, panel.model.hairId);
        Assert.Equal(expected, panel.custom.hairParent!.GetActiveChild());
    }

    [Fact]
    public void The_female_character_is_edited_without_beard_buttons_and_the_male_one_gets_them_back()
    {
        var (h, panel) = Open();
        using var _ = h;
        var beard = panel.nextBeardButton!.Owner.Get<AlphaGroup>()!;

        panel.femaleCharacterButton!.Press();
        // The buttons are hidden by the alpha of their group, so the check waits 1.2 s and allows
        // a tolerance of 0.01.
        h.RunFor(1.2);
        Assert.Same(panel.characters[1].custom, panel.custom);
        Assert.Equal(0f, beard.Alpha, 0.01f);

        panel.maleCharacterButton!.Press();
        h.RunFor(1.2);
        Assert.Same(panel.characters[0].custom, panel.custom);
        Assert.Equal(1f, beard.Alpha, 0.01f);
    }

    [Fact]
    public void Steps_edit_only_the_chosen_character()
    {
        var (h, panel) = Open();
        using var _ = h;
        var male = panel.characters[0].custom!.CurrentModel;

        panel.femaleCharacterButton!.Press();
        panel.nextTorsosButton!.Press();

        Assert.Equal(male, panel.characters[0].custom!.CurrentModel);
        Assert.Equal(1, panel.characters[1].custom!.CurrentModel.torsosId);
        Assert.Equal(1, panel.model.torsosId);
    }

    [Fact]
    public void Random_changes_the_look_and_the_panel_keeps_the_new_one()
    {
        var (h, panel) = Open();
        using var _ = h;
        var before = panel.custom!.CurrentModel;

        bool changed = false;
        // A random draw may repeat the current look, so up to five presses are allowed before the
        // test fails.
        for (int i = 0; i < 5 && !changed; i++)
        {
            panel.randomCustomButton!.Press();
            changed = !panel.custom.CurrentModel.Equals(before);
        }

        Assert.True(changed);
        Assert.Equal(panel.custom.CurrentModel, panel.model);
    }

    [Fact]
    public void Apply_keeps_the_shown_look_and_stays_disabled_after_the_advert_succeeds()
    {
        var (h, panel) = Open();
        using var _ = h;
        panel.nextHatButton!.Press();
        var look = panel.custom!.CurrentModel;

        panel.applyButton!.Press();
        h.RunFor(1);

        Assert.False(panel.applyButton.IsInteractable);
        Assert.Equal(look, panel.custom.CurrentModel);
        Assert.Equal(look, panel.model);
        Assert.Equal(1, look.hatId);
    }

    [Fact]
    public void A_second_set_up_adds_no_second_step_to_the_buttons()
    {
        var (h, panel) = Open();
        using var _ = h;

        // Open has already called Setup once. Were the handlers added again, one press would step
        // twice and headId would not be 1.
        panel.Setup();
        panel.nextHeadButton!.Press();

        Assert.Equal(1, panel.model.headId);
    }
}
