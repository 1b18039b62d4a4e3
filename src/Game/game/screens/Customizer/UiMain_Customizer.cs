/*
 * Lets the player edit the look of one of two characters, part by part or at random. Setup wires
 * the buttons once and then presses the current character's button, which runs Choose and loads
 * that character's look into the model. A part button runs Step, which takes the current id from
 * the model, sets the new one on the character and reads the look back. The model therefore has to
 * match the edited character before any step.
 */
using System;
using System.Collections.Generic;
using Character;
using Platform;
using Tessark;
using Vel;
using CharacterComponent = Character.Character;

namespace Critterholm;

/// <summary>
/// The look customizer: a male (0) and a female (1) character, next and previous buttons per
/// part, a random look and an apply button. Each step shows at once on the edited character and
/// is copied back into <see cref="model"/>; the look is not saved in the profile. Apply asks for
/// the customizer's rewarded advert and stays disabled unless the advert fails.
/// </summary>
public class UiMain_Customizer : Base
{
    enum Part { Head, Leg, Torsos, Hair, Glasses, Hat, Beard }

    public Action<bool>? callback;
    public List<CharacterComponent> characters = new();
    public int currentCharacterIndex;
    /// <summary>
    /// Working copy of the edited character's look and the source of the ids that Step counts from;
    /// it is refreshed after each change of character or part.
    /// </summary>
    public CharacterCustom.CharacterCustomModel model;
    public CanvasButton? nextHatButton, prevHatButton, nextHairButton, prevHairButton, nextHeadButton, prevHeadButton,
        nextGlassesButton, prevGlassesButton, nextTorsosButton, prevTorsosButton, nextLegButton, prevLegButton,
        nextBeardButton, prevBeardButton;
    public CanvasButton? maleCharacterButton, femaleCharacterButton;
    public CanvasButton? randomCustomButton;
    public CanvasButton? applyButton;
    public CharacterCustom.CharacterCustomModel prevCustomModel;
    public int prevCharacterId;

    bool wired;

    /// <summary>The edited character's look, or none when the index has no character.</summary>
    public CharacterCustom? custom =>
        currentCharacterIndex >= 0 && currentCharacterIndex < characters.Count ? characters[currentCharacterIndex]?.custom : null;

    /// <summary>
    /// Wiring comes before the simulated press, because the press reaches Choose only through the
    /// click handler. Index 0 presses the male button, any other index the female one.
    /// </summary>
    public UiMain_Customizer Setup()
    {
        UiShowHide.ShowAll(Xform);
        prevCharacterId = currentCharacterIndex;
        // A second set-up must not add a second step to every button.
        if (!wired)
        {
            SetupSwitchCharacterButtons();
            SetupCasualButtons();
            wired = true;
        }
        (currentCharacterIndex == 0 ? maleCharacterButton : femaleCharacterButton)?.Press();
        return this;
    }

    public void SetupSwitchCharacterButtons()
    {
        maleCharacterButton?.Clicked.Add(() => Choose(0));
        femaleCharacterButton?.Clicked.Add(() => Choose(1));
        applyButton?.Clicked.Add(Apply);
    }

    public void SetupCasualButtons()
    {
        Wire(nextHeadButton, prevHeadButton, Part.Head);
        Wire(nextLegButton, prevLegButton, Part.Leg);
        Wire(nextTorsosButton, prevTorsosButton, Part.Torsos);
        Wire(nextHairButton, prevHairButton, Part.Hair);
        Wire(nextGlassesButton, prevGlassesButton, Part.Glasses);
        Wire(nextHatButton, prevHatButton, Part.Hat);
        Wire(nextBeardButton, prevBeardButton, Part.Beard);
        randomCustomButton?.Clicked.Add(Randomize);
    }

    public void UpdatePanel()
    {
        // Switching characters has to reload the model: with hat 3 left over from the other
        // character, the next hat would be 4 even if this one wears hat 0.
        if (custom is { } look) model = look.CurrentModel;
        bool male = currentCharacterIndex == 0;
        ShowOrHide(nextBeardButton, male);
        ShowOrHide(prevBeardButton, male);
        PlayInfo.player.controller?.ResetOutline();
    }

    public void UpdateCustom()
    {
        if (custom is { } look) model = look.CurrentModel;
        PlayInfo.player.controller?.ResetOutline();
    }

    /// <summary>
    /// An index without a character leaves the old model in place, and Step and Randomize then do
    /// nothing because custom is null.
    /// </summary>
    void Choose(int index)
    {
        currentCharacterIndex = index;
        UpdatePanel();
    }

    void Wire(CanvasButton? next, CanvasButton? prev, Part part)
    {
        next?.Clicked.Add(() => Step(part, +1));
        prev?.Clicked.Add(() => Step(part, -1));
    }

    void Step(Part part, int delta)
    {
        if (custom is not { } look) return;
        int count = CountOf(look, part);
        // A holder without options has nothing to step to.
        if (count <= 0) return;
        // Ids wrap at both ends: with 4 options, next from 3 gives 4 and becomes 0, and previous
        // from 0 gives -1 and becomes 3.
        int id = IdOf(part) + delta;
        if (id >= count) id = 0;
        else if (id < 0) id = count - 1;
        Show(look, part, id);
        UpdateCustom();
    }

    void Randomize()
    {
        if (custom is not { } look) return;
        // Assigning the whole model changes all parts in one go; UpdateCustom then reads back what
        // the character holds, so later steps start from the random look.
        look.CurrentModel = look.CustomRandomize(true, true);
        UpdateCustom();
    }

    void Apply()
    {
        // Disabled before the advert is requested, so a second tap cannot request another while
        // the first is pending.
        applyButton.SetInteractable(false);
        Ad.Rewardeds.CustomSkin(success =>
        {
            if (!success) applyButton.SetInteractable(true);
        });
    }

    static void ShowOrHide(CanvasButton? button, bool show)
    {
        if (button == null) return;
        if (show) UiShowHide.ShowAll(button.Xform);
        else UiShowHide.HideAll(button.Xform);
    }

    /// <summary>
    /// The last arm stands for Beard here, in IdOf and in Show. A new Part needs its own arm in all
    /// three, or it would silently act on the beard.
    /// </summary>
    static int CountOf(CharacterCustom look, Part part) => part switch
    {
        Part.Head => look.headCount,
        Part.Leg => look.legCount,
        Part.Torsos => look.torsosCount,
        Part.Hair => look.hairCount,
        Part.Glasses => look.glassesCount,
        Part.Hat => look.hatCount,
        _ => look.beardCount,
    };

    int IdOf(Part part) => part switch
    {
        Part.Head => model.headId,
        Part.Leg => model.legId,
        Part.Torsos => model.torsosId,
        Part.Hair => model.hairId,
        Part.Glasses => model.glassesId,
        Part.Hat => model.hatId,
        _ => model.beardId,
    };

    static void Show(CharacterCustom look, Part part, int id)
    {
        switch (part)
        {
            case Part.Head: look.SetHead(id); break;
            case Part.Leg: look.SetLeg(id); break;
            case Part.Torsos: look.SetTorsos(id); break;
            case Part.Hair: look.SetHair(id); break;
            case Part.Glasses: look.SetGlasses(id); break;
            case Part.Hat: look.SetHat(id); break;
            default: look.SetBeard(id); break;
        }
    }
}
