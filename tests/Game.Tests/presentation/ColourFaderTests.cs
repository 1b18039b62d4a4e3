/*
 * Checks CU_ColorFader, which moves the colour of an image or a renderer along a profile's curve.
 * Most tests switch off the fade at enabling, start one with a profile of their own and let game
 * time run. Linear profiles last 1 second, so 1.05 seconds is enough to reach the end colour. A
 * fade goes on writing its end colour after that, so it has to be stopped before something else
 * may set the colour.
 */
using System.Numerics;
using Halvane.Core.CU;
using Platform;
using Platform.Testing;
using static Critterholm.Tests.Presentation.WidgetScene;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class ColourFaderTests
{
    const float Tolerance = 1e-4f;

    /// <summary>
    /// The curve runs from 0 to 1 in one second, so the elapsed seconds equal the share of the way
    /// from the first colour to the second.
    /// </summary>
    static CU_ColorFader.FadeProfile Linear(Rgba from, Rgba to) => new(from, to, KeyCurve.Linear(0, 0, 1, 1));

    /// <summary>
    /// The image is added before configure runs, so a test can rely on it or change it there.
    /// </summary>
    static CU_ColorFader FaderOnImage(System.Action<CU_ColorFader>? configure = null, Rgba? color = null) =>
        Make<CU_ColorFader>(f =>
        {
            f.Owner.Add<CanvasImage>().Color = color ?? Rgba.White;
            configure?.Invoke(f);
        }, rect: true);

    static Rgba ImageColor(Trait t) => t.Owner.Get<CanvasImage>()!.Color;

    [Fact]
    public void A_default_fader_fades_its_image_in_at_every_enabling_and_profile_one_fades_it_out()
    {
        using var h = new HeadlessHost().Boot();
        var fader = FaderOnImage();
        // The image was white, and no frame has run: enabling itself writes the first colour of
        // profile 0.
        Assert.Equal(Rgba.Clear, ImageColor(fader));

        h.RunFor(0.5);
        // Half of the curve gives half the alpha; the tolerance covers the size of a frame.
        Assert.Equal(0.5f, ImageColor(fader).A, 0.02f);
        h.RunFor(0.55);
        Assert.Equal(Rgba.White, ImageColor(fader));

        fader.Owner.SetOwnActive(false);
        // Switching the object off and on enables the fader again, which starts the fade from the
        // beginning.
        fader.Owner.SetOwnActive(true);
        Assert.Equal(Rgba.Clear, ImageColor(fader));
        h.RunFor(1.05);
        Assert.Equal(Rgba.White, ImageColor(fader));

        fader.StartFade(1);
        h.RunFor(1.05);
        Assert.Equal(Rgba.Clear, ImageColor(fader));
    }

    [Fact]
    public void A_just_alpha_profile_keeps_each_holders_colour_and_fades_only_its_alpha()
    {
        using var h = new HeadlessHost().Boot();
        // Without a fade at enabling, the image still has its own colour when the profile below
        // starts.
        var fader = FaderOnImage(f => f.m_initializeType = Initialize.None, new Rgba(0.2f, 0.4f, 0.6f, 1));
        var profile = Linear(Rgba.White, Rgba.Clear);
        profile.m_justAlpha = true;

        fader.StartFade(profile);
        h.RunFor(1.05);

        // Red, green and blue stay as the image had them, although the profile's first colour is
        // white; only alpha follows the profile from 1 to 0.
        Assert.Equal(new Rgba(0.2f, 0.4f, 0.6f, 0), ImageColor(fader));
    }

    /// <summary>
    /// The bools tell whether the parent's fade and the child's own fade reach the marked object.
    /// ExceptedFromParent stops only the parent's, Excepted stops both and None stops neither.
    /// </summary>
    [Theory]
    [InlineData(ColorFaderExceptionType.ExceptedFromParent, false, true)]
    [InlineData(ColorFaderExceptionType.Excepted, false, false)]
    [InlineData(ColorFaderExceptionType.None, true, true)]
    public void An_exception_marker_keeps_its_object_from_the_faders(ColorFaderExceptionType status, bool parentFades, bool ownFades)
    {
        using var h = new HeadlessHost().Boot();
        var root = SceneObject.Create("parent", rect: true);
        // Inactive while it is built, so that the faders are enabled only when the child, the
        // marker and the settings are in place.
        root.SetOwnActive(false);
        root.Add<CanvasImage>();
        var childObject = SceneObject.Create("child", root.Xform, rect: true);
        childObject.Add<CanvasImage>();
        childObject.Add<CU_ColorFader_Exception>().m_status = status;
        var child = childObject.Add<CU_ColorFader>();
        child.m_initializeType = Initialize.None;
        var parent = root.Add<CU_ColorFader>();
        parent.m_actOnChildren = true;
        parent.m_initializeType = Initialize.None;
        root.SetOwnActive(true);

        parent.StartFade(Linear(Rgba.White, Rgba.Red));
        h.RunFor(1.05);
        Assert.Equal(parentFades ? Rgba.Red : Rgba.White, ImageColor(child));
        Assert.Equal(Rgba.Red, ImageColor(parent));

        // A finished fade keeps writing its end colour each frame. Without this stop the parent
        // would go on painting an unmarked child red and spoil the check of the child's own fade.
        parent.StopeFading();
        child.Owner.Get<CanvasImage>()!.Color = Rgba.White;
        child.StartFade(Linear(Rgba.White, Rgba.Blue));
        h.RunFor(1.05);
        Assert.Equal(ownFades ? Rgba.Blue : Rgba.White, ImageColor(child));
    }

    [Fact]
    public void Item_colours_start_the_fade_from_the_current_colour_then_from_the_colour_at_creation()
    {
        using var h = new HeadlessHost().Boot();
        var fader = FaderOnImage(f => f.m_initializeType = Initialize.None, Rgba.Green);
        // Green at creation and blue now, so the checks can tell which of the two colours the fade
        // used.
        fader.Owner.Get<CanvasImage>()!.Color = Rgba.Blue;
        var profile = Linear(Rgba.White, Rgba.Red);
        profile.m_useItemColorAsFirstColor = true;

        fader.StartFade(profile);
        Assert.Equal(Rgba.Blue, ImageColor(fader));
        h.Step();

        // One step is 1/64 s = 0.015625, which is also the share of the linear curve. The blend
        // starts from green, so the blue written when the fade started is gone after one frame.
        var expected = Rgba.Lerp(Rgba.Green, Rgba.Red, 0.015625f);
        Assert.Equal(expected.G, ImageColor(fader).G, Tolerance);
        Assert.Equal(expected.B, ImageColor(fader).B, Tolerance);
    }

    [Fact]
    public void After_its_curve_a_fade_writes_the_end_colour_every_frame_until_stopped()
    {
        using var h = new HeadlessHost().Boot();
        var fader = FaderOnImage();
        h.RunFor(1.2);
        var image = fader.Owner.Get<CanvasImage>()!;

        // The curve ended at 1 s, yet the colour set by hand lasts only until the next frame,
        // until StopeFading ends the writing.
        image.Color = Rgba.Blue;
        h.Step();
        Assert.Equal(Rgba.White, image.Color);

        fader.StopeFading();
        image.Color = Rgba.Blue;
        h.Step();
        Assert.Equal(Rgba.Blue, image.Color);
    }

    [Fact]
    public void A_renderer_fader_reads_the_first_look_and_writes_the_profiles_slot()
    {
        using var h = new HeadlessHost().Boot();
        var box = Box(color: Rgba.Gray);
        // Two separate looks, so that writing one slot can be told from writing the other.
        box.SharedLooks = new[] { new SurfaceLook(Rgba.Gray), new SurfaceLook(Rgba.Gray) };
        // Keeps the fader from being enabled before its graphic type says that it works on a
        // renderer.
        box.Owner.SetOwnActive(false);
        var fader = box.Owner.Add<CU_ColorFader>();
        fader.m_graphicType = RendererGraphicType.Renderer;
        fader.m_initializeType = Initialize.None;
        box.Owner.SetOwnActive(true);
        var profile = Linear(Rgba.White, Rgba.Red);
        profile.m_materialIndex = 1;

        fader.StartFade(profile);
        h.RunFor(1.05);

        Assert.Equal(Rgba.Gray, box.Looks[0].Color);
        // The profile names slot 1, so that look alone reaches red and slot 0 stays grey.
        Assert.Equal(Rgba.Red, box.Looks[1].Color);
    }

    [Theory]
    [InlineData("an object without a holder")]
    [InlineData("no profiles")]
    [InlineData("a profile index past the end")]
    public void A_fader_with_nothing_to_fade_does_not_throw(string what)
    {
        using var h = new HeadlessHost().Boot();
        var fader = Make<CU_ColorFader>(f =>
        {
            // Each case leaves out one thing: no image or text is added to the object, the profile
            // list is empty, or the image is there and only the index 5 is wrong.
            if (what == "an object without a holder") f.m_graphicType = RendererGraphicType.UI_TextImage;
            if (what == "no profiles") f.m_fadeContents = new CU_ColorFader.FadeProfile[0];
            if (what == "a profile index past the end") f.Owner.Add<CanvasImage>();
        }, rect: true);

        fader.StartFade(5);
        fader.StartFade();
        h.RunFor(0.5);
        fader.SetToFirstColor();

        // A direct throw would fail the test by itself; the count covers exceptions that end up in
        // the log.
        Assert.Equal(0, h.Log.Count(LogKind.Exception));
    }
}
