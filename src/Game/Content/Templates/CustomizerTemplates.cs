/*
 * Builds the look customizer in two halves: a window of buttons under one transform and two
 * figures made of simple meshes under another. Build makes the window, fills the button fields of
 * its UiMain_Customizer row by row through Stepper, then has Character make both figures and adds
 * them to the panel's list. Character calls Holder once per body part, and Holder asks a small
 * function for the PartLook of each option it has to draw. The window and the figures are returned
 * switched off, so the code that uses them has to turn them on.
 */
using System;
using System.Numerics;
using Character;
using Platform;
using Tessark;
using CharacterComponent = Character.Character;

namespace Critterholm;

/// <summary>
/// The look customizer: its panel of part steppers and the male and female characters it edits,
/// each with seven part holders (head, legs, torso, hair, glasses, hat, beard). Under every holder
/// one child per option; for hair, glasses, hat and beard option 0 is "none".
/// </summary>
public static class CustomizerTemplates
{
    static readonly Rgba StepColor = new(0.24f, 0.4f, 0.64f);
    static readonly Rgba ChoiceColor = new(0.22f, 0.62f, 0.32f);
    static readonly Rgba ApplyColor = new(0.95f, 0.62f, 0.18f);
    static readonly Vector2 StepSize = new(64, 48);

    /// <summary>
    /// The length of this array is the number of head options, so one more colour adds one more
    /// head.
    /// </summary>
    static readonly Rgba[] Skins = [new(0.96f, 0.8f, 0.66f), new(0.78f, 0.56f, 0.4f), new(0.48f, 0.32f, 0.22f)];
    /// <summary>
    /// Legs and torso get one option per colour. The hat has the same count, but its option 0 is
    /// bare, so hats use only the last three colours.
    /// </summary>
    static readonly Rgba[] Cloths = [new(0.2f, 0.45f, 0.8f), new(0.85f, 0.3f, 0.3f), new(0.3f, 0.65f, 0.35f), new(0.9f, 0.75f, 0.2f)];
    static readonly Rgba[] Hairs = [new(0.15f, 0.1f, 0.08f), new(0.75f, 0.55f, 0.2f), new(0.55f, 0.2f, 0.1f)];

    /// <summary>The hidden panel under <paramref name="parent"/>; its characters, hidden too, under <paramref name="stage"/>.</summary>
    public static UiMain_Customizer Build(Xform parent, Xform stage)
    {
        var window = UiBuild.Box("Customizer", parent, new Vector2(420, 600), new Vector2(250, -10));
        var rect = (RectXform)window.Xform;
        // Both anchors sit at the middle of the parent's left edge, so the offset of 250 counts
        // from that edge and the window stays on the left whatever the parent's width.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 0.5f);
        window.SetOwnActive(false);
        UiBuild.Image(window, UiBuild.WindowColor, cornerRadius: 24);
        UiBuild.Panel(window, startConfigId: UiBuild.PopIn, hideConfigId: UiBuild.PopOut);
        var panel = window.Add<UiMain_Customizer>();
        UiBuild.Label("Title", window.Xform, "Your Look", 34, new Vector2(380, 50), new Vector2(0, 265));

        // Stepper lowers y after each call, so the seven rows land at 200, 148, 96, 44, -8, -60
        // and -112, and the order of the calls is the order on screen. The last row ends at -136,
        // just above the Male and Female buttons, whose tops are at -142; an eighth row would run
        // into them.
        float y = 200;
        (panel.prevHeadButton, panel.nextHeadButton) = Stepper(window, "Head", ref y);
        (panel.prevLegButton, panel.nextLegButton) = Stepper(window, "Legs", ref y);
        (panel.prevTorsosButton, panel.nextTorsosButton) = Stepper(window, "Torso", ref y);
        (panel.prevHairButton, panel.nextHairButton) = Stepper(window, "Hair", ref y);
        (panel.prevGlassesButton, panel.nextGlassesButton) = Stepper(window, "Glasses", ref y);
        (panel.prevHatButton, panel.nextHatButton) = Stepper(window, "Hat", ref y);
        (panel.prevBeardButton, panel.nextBeardButton) = Stepper(window, "Beard", ref y);
        // The beard buttons get panels of their own besides the window's, so the pair can pop in
        // and out while the rest of the window stays.
        foreach (var beard in new[] { panel.prevBeardButton, panel.nextBeardButton })
            UiBuild.Panel(beard.Owner, startConfigId: UiBuild.PopIn, hideConfigId: UiBuild.PopOut);

        var choice = new Vector2(180, 56);
        panel.maleCharacterButton = UiBuild.Button("MaleButton", window.Xform, "Male", choice, new Vector2(-95, -170), ChoiceColor);
        panel.femaleCharacterButton = UiBuild.Button("FemaleButton", window.Xform, "Female", choice, new Vector2(95, -170), ChoiceColor);
        panel.randomCustomButton = UiBuild.Button("RandomButton", window.Xform, "Random", choice, new Vector2(-95, -240), StepColor);
        panel.applyButton = UiBuild.Button("ApplyButton", window.Xform, "Apply", choice, new Vector2(95, -240), ApplyColor);

        // Three beard options are the bare one and the first two hair colours. The male goes into
        // the list before the female.
        panel.characters.Add(Character("Male", stage, new Vector3(-0.6f, 0, 0), beards: 3));
        panel.characters.Add(Character("Female", stage, new Vector3(0.6f, 0, 0), beards: 1));
        return panel;
    }

    /// <summary>A part's label between its previous and next buttons; rows go down from <paramref name="y"/>.</summary>
    static (CanvasButton Prev, CanvasButton Next) Stepper(SceneObject window, string part, ref float y)
    {
        UiBuild.Label(part, window.Xform, part, 26, new Vector2(200, 48), new Vector2(0, y));
        var prev = UiBuild.Button("Prev" + part, window.Xform, "<", StepSize, new Vector2(-140, y), StepColor, 30);
        var next = UiBuild.Button("Next" + part, window.Xform, ">", StepSize, new Vector2(140, y), StepColor, 30);
        // A row is 48 high, so a step of 52 leaves a gap of 4 before the next one.
        y -= 52;
        return (prev, next);
    }

    /// <summary>A hidden figure about 1.6 m tall; a holder with <paramref name="beards"/> 1 has only "none".</summary>
    public static CharacterComponent Character(string name, Xform stage, Vector3 at, int beards)
    {
        var root = SceneObject.Create(name, stage);
        root.SetOwnActive(false);
        root.Xform.LocalPosition = at;
        var custom = root.Add<CharacterCustom>();

        // The shift by two keeps legs and torso of the same option from matching: option 0 pairs
        // Cloths[2] legs with a Cloths[0] torso, and leg option 3 wraps round to Cloths[1].
        // Centred at 0.4 and 0.8 tall, the legs stand on the figure's origin.
        custom.legParent = Holder(root, "Legs", Cloths.Length, false, i => new PartLook(Primitives.Cylinder(0.5f, 1f), new Vector3(0, 0.4f, 0), new Vector3(0.34f, 0.8f, 0.22f), Cloths[(i + 2) % Cloths.Length]));
        custom.torsosParent = Holder(root, "Torso", Cloths.Length, false, i => new PartLook(Primitives.Capsule(0.5f, 2f), new Vector3(0, 1.08f, 0), new Vector3(0.42f, 0.3f, 0.26f), Cloths[i]));
        custom.headParent = Holder(root, "Head", Skins.Length, false, i => new PartLook(Primitives.Sphere(0.5f), new Vector3(0, 1.5f, 0), new Vector3(0.26f, 0.29f, 0.26f), Skins[i]));
        // The count has one extra for the bare option, hence i - 1: option 1 takes Hairs[0] and
        // option 3 takes Hairs[2].
        custom.hairParent = Holder(root, "Hair", 1 + Hairs.Length, true, i => new PartLook(Primitives.Sphere(0.5f), new Vector3(0, 1.58f, -0.02f), new Vector3(0.28f, 0.2f, 0.28f), Hairs[i - 1]));
        custom.glassesParent = Holder(root, "Glasses", 3, true, i => new PartLook(Primitives.Box(1f), new Vector3(0, 1.53f, 0.12f), new Vector3(0.22f, 0.05f, 0.04f), i == 1 ? Rgba.Black : new Rgba(0.85f, 0.2f, 0.5f)));
        custom.hatParent = Holder(root, "Hat", Cloths.Length, true, i => new PartLook(Primitives.Cylinder(0.5f, 1f), new Vector3(0, 1.7f, 0), new Vector3(0.3f, 0.14f, 0.3f), Cloths[i]));
        // The caller sets the count here, and it may be at most Hairs.Length + 1, which is 4; a
        // fifth option would index past the end of Hairs.
        custom.beardParent = Holder(root, "Beard", beards, true, i => new PartLook(Primitives.Sphere(0.5f), new Vector3(0, 1.4f, 0.08f), new Vector3(0.18f, 0.12f, 0.12f), Hairs[i - 1]));

        var character = root.Add<CharacterComponent>();
        character.custom = custom;
        character.visual = root;
        return character;
    }

    /// <summary>Option 0 is shown; for an optional part it is a bare object, meaning "none".</summary>
    static Xform Holder(SceneObject root, string name, int options, bool optional, Func<int, PartLook> look)
    {
        var holder = SceneObject.Create(name, root.Xform);
        for (int i = 0; i < options; i++)
        {
            var option = SceneObject.Create(name + i, holder.Xform);
            option.SetOwnActive(i == 0);
            // The bare option must be skipped before look is called, because the hair and beard
            // functions index with i - 1 and would throw on 0.
            if (optional && i == 0) continue;
            var part = look(i);
            option.Xform.LocalPosition = part.At;
            option.Xform.LocalScale = part.Size;
            var visual = option.Add<MeshVisual>();
            visual.Mesh = part.Mesh;
            visual.SharedLook = new SurfaceLook(part.Color) { Name = name + i };
        }
        return holder.Xform;
    }

    /// <summary>
    /// Size is applied as local scale, so the result also depends on the mesh: the torso's capsule,
    /// 2 high, comes out 0.6 tall at a scale of 0.3.
    /// </summary>
    readonly record struct PartLook(MeshData Mesh, Vector3 At, Vector3 Size, Rgba Color);
}
