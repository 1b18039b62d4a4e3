using System.Numerics;

namespace Platform.Tests.Core;

[Collection("Host")]
public sealed class SceneSearchTests
{
    /// <summary>A trait that names itself, so a search result reads as a list of names.</summary>
    sealed class Probe : Trait
    {
        public string Label = "";
    }

    static Probe AddProbe(SceneObject o, string label, bool enabled = true)
    {
        var p = o.Add<Probe>();
        p.Label = label;
        p.Enabled = enabled;
        return p;
    }

    static string Labels(IEnumerable<Probe?> found) => string.Join(" ", found.Select(p => p?.Label ?? "-"));

    /// <summary>
    /// Root(root) ─ A(a, disabled) ─ A1(a1)
    ///            ─ B (inactive)   ─ B1(b1)
    ///            ─ C(c)
    /// </summary>
    static Dictionary<string, SceneObject> BuildTree()
    {
        var root = SceneObject.Create("Root");
        var a = SceneObject.Create("A", root.Xform);
        var a1 = SceneObject.Create("A1", a.Xform);
        var b = SceneObject.Create("B", root.Xform);
        var b1 = SceneObject.Create("B1", b.Xform);
        var c = SceneObject.Create("C", root.Xform);
        b.SetOwnActive(false);
        AddProbe(root, "root");
        AddProbe(a, "a", enabled: false);
        AddProbe(a1, "a1");
        AddProbe(b1, "b1");
        AddProbe(c, "c");
        return new() { ["Root"] = root, ["A"] = a, ["A1"] = a1, ["B"] = b, ["B1"] = b1, ["C"] = c };
    }

    [Theory]
    [InlineData("all", "Root", false, "root a a1 c")]
    [InlineData("all", "Root", true, "root a a1 b1 c")]
    [InlineData("all", "B", false, "")]
    [InlineData("all", "B", true, "b1")]
    [InlineData("first", "A", false, "a")]
    [InlineData("first", "B", false, "-")]
    [InlineData("first", "B", true, "b1")]
    [InlineData("parents", "A1", false, "a1")]
    [InlineData("parents", "B1", false, "root")]
    [InlineData("parents", "B1", true, "b1")]
    public void Child_and_parent_searches_go_in_tree_order_and_skip_inactive_objects_unless_asked(
        string search, string from, bool includeInactive, string expected)
    {
        using var h = Journal.Boot();
        var start = BuildTree()[from];

        var found = new List<Probe>();
        switch (search)
        {
            case "all": start.GetAllInChildren(found, includeInactive); break;
            case "first": found.Add(start.GetInChildren<Probe>(includeInactive)!); break;
            default: found.Add(start.GetInParents<Probe>(includeInactive)!); break;
        }

        Assert.Equal(expected, Labels(found));
    }

    [Theory]
    [InlineData(FindScope.Live, "on")]
    [InlineData(FindScope.LiveObjects, "on off")]
    [InlineData(FindScope.Everything, "on off hidden")]
    public void FindAll_scopes_see_enabled_traits_disabled_traits_and_inactive_objects_never_templates(
        FindScope scope, string expected)
    {
        using var h = Journal.Boot();
        AddProbe(SceneObject.Create("On"), "on");
        AddProbe(SceneObject.Create("Off"), "off", enabled: false);
        var hidden = SceneObject.Create("Hidden");
        hidden.SetOwnActive(false);
        AddProbe(hidden, "hidden");
        var template = SceneObject.CreateDormant("Template");
        AddProbe(template, "template");
        AddProbe(SceneObject.Create("TemplateChild", template.Xform), "template child");

        var found = new List<Probe>();
        Scenes.FindAll(found, scope);

        Assert.Equal(expected, Labels(found));
        Assert.Equal(expected.Split(' ')[0], Scenes.FindFirst<Probe>(scope)?.Label);
    }

    [Fact]
    public void A_kept_object_survives_a_scene_load_and_the_rest_is_destroyed_with_callbacks()
    {
        using var h = Journal.Boot();
        Scenes.Register("Next", () => SceneObject.Create("Fresh").Add<Recorder>());
        var holder = SceneObject.Create("Holder");
        holder.Xform.LocalPosition = new Vector3(1, 2, 3);
        var services = SceneObject.Create("Services", holder.Xform);
        services.Xform.LocalPosition = new Vector3(10, 0, 0);
        services.Add<Recorder>();
        Scenes.KeepAcrossLoads(services);
        var old = SceneObject.Create("Old");
        old.Add<Recorder>();
        SceneObject.Create("OldChild", old.Xform).Add<Recorder>();
        string? loaded = null;
        Scenes.Loaded += name => loaded = name;
        h.Step();
        Journal.Lines.Clear();

        Scenes.Load("Next");
        Assert.False(old.IsDestroyed);
        h.Step();

        Assert.Equal("Next", Scenes.Active);
        Assert.Equal("Next", loaded);
        Assert.True(services.IsLive);
        Assert.Null(services.Xform.Parent);
        Assert.Equal(new Vector3(11, 2, 3), services.Xform.Position);
        Assert.True(old.IsDestroyed);
        Assert.True(holder.IsDestroyed);
        Assert.Equal("OldChild.Destroying Old.Destroying", Journal.Of("Destroying"));
        Assert.NotNull(Scenes.FindByName("Fresh"));
        Assert.Equal("Fresh.Created Fresh.Activated", Journal.Of("Fresh."));
    }
}
