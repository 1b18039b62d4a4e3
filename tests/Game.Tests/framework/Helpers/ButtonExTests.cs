/*
 * Checks the button extensions that switch interactivity and write the label. Both tests build a
 * button on the overlay canvas of CanvasFixture and read the result from its AlphaGroup or
 * CanvasText. The calls return the button for chaining and accept a null button.
 */
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class ButtonExTests
{
    [Fact]
    public void SetInteractable_adds_a_group_and_fades_it_to_the_state_colour()
    {
        using var h = new HeadlessHost().Boot();
        var button = CanvasFixture.Panel(CanvasFixture.Canvas(), "button", 100).Add<CanvasButton>();
        // The alpha differs from 1, so the group shows whether the disabled tint was applied.
        button.Tints.Disabled = new Rgba(1, 1, 1, 0.3f);

        Assert.Same(button, button.SetInteractable(false));
        var group = button.Owner.Get<AlphaGroup>();
        Assert.NotNull(group);
        Assert.Equal((0.3f, false), (group!.Alpha, button.Interactable));

        button.SetInteractable(true);
        Assert.Equal((1f, true), (group.Alpha, button.Interactable));
        // Switching back must reuse the group of the first call and not add a second one.
        Assert.Same(group, button.Owner.Get<AlphaGroup>());
    }

    [Fact]
    public void SetText_writes_the_first_text_among_the_active_children()
    {
        using var h = new HeadlessHost().Boot();
        var button = CanvasFixture.Panel(CanvasFixture.Canvas(), "button", 100).Add<CanvasButton>();
        // Created before the label, so a search that ignored the active state would find this text
        // first.
        var hidden = SceneObject.Create("hidden", button.Xform, rect: true);
        hidden.Add<CanvasText>();
        hidden.SetOwnActive(false);
        var label = SceneObject.Create("label", button.Xform, rect: true).Add<CanvasText>();

        button.SetText("Play");

        Assert.Equal("Play", label.Text);
        Assert.Equal("", hidden.Get<CanvasText>()!.Text);
        // An extension method can be called on null; here it must hand null back and not throw.
        Assert.Null(((CanvasButton?)null).SetText("x"));
        Assert.Null(((CanvasButton?)null).SetInteractable(true));
    }
}
