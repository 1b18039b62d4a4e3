/*
 * Checks the order and lifetime of listeners in ListenerList, which keeps designer bindings apart
 * from listeners added in code. The tests cover a listener that throws, changes made to the list
 * during a raise, and which bindings survive cloning a button.
 */
using System.Numerics;

namespace Platform.Tests.UI;

[Collection("Host")]
public class ListenerListTests
{
    sealed class Recorder
    {
        public readonly List<string> Calls = new();
    }

    [Fact]
    public void Designer_bindings_run_first_and_ClearCode_keeps_them()
    {
        using var ui = new UiScene();
        var log = new Recorder();
        var list = new ListenerList();
        list.Add(() => log.Calls.Add("code 1"));
        // Added after "code 1" but expected to run before it. The recorder is passed as the
        // binding's target, so the static lambda captures nothing.
        list.Designer.Add(log, static r => r.Calls.Add("designer"));
        // The exception must end up in the host log and must not keep "code 2" from running.
        list.Add(() => throw new InvalidOperationException("listener fault"));
        list.Add(() => log.Calls.Add("code 2"));

        list.Raise();
        list.ClearCode();
        list.Raise();

        Assert.Equal(new[] { "designer", "code 1", "code 2", "designer" }, log.Calls);
        Assert.Contains(ui.Host.Log.Lines, l => l.Message.Contains("listener fault"));
    }

    [Fact]
    public void A_listener_removed_while_raising_is_skipped_and_one_added_waits()
    {
        var calls = new List<string>();
        var list = new ListenerList<int>();
        Action<int> second = v => calls.Add($"second {v}");
        list.Add(v =>
        {
            calls.Add($"first {v}");
            // During Raise(1) this removes the second listener before its turn, and the one added
            // next waits. Raise(2) then calls that late listener once, as the one added during
            // that raise waits again.
            list.Remove(second);
            list.Add(w => calls.Add($"late {w}"));
        });
        list.Add(second);

        list.Raise(1);
        list.Raise(2);

        Assert.Equal(new[] { "first 1", "first 2", "late 2" }, calls);
    }

    [Fact]
    public void A_cloned_button_keeps_designer_bindings_pointed_at_its_own_objects()
    {
        using var ui = new UiScene();
        var template = SceneObject.CreateDormant("Card", rect: true);
        var badge = SceneObject.Create("Badge", template.Xform, rect: true);
        var button = template.Add<CanvasButton>();
        button.Clicked.Designer.AddSetActive(badge, false);
        var codeCalls = new Counter();
        // Unlike the designer binding, a listener added in code must not be carried into the
        // clone, so the count stays 0.
        button.Clicked.Add(codeCalls.Increment);

        var copy = Scenes.Clone(template, ui.Root);
        copy.Get<CanvasButton>()!.Press();

        // The clone's binding must point at the clone's own Badge; the template's Badge stays
        // active.
        Assert.False(copy.Xform.FindChild("Badge")!.Owner.OwnActive);
        Assert.True(badge.OwnActive);
        Assert.Equal(0, codeCalls.Count);
    }
}
