/*
 * Covers the life of a headless host: boot phases, the first scene, trait start order, faults in
 * callbacks, the random seed and what disposal cleans up. Boot runs the plan's actions and the
 * scene recipe before it returns, and frames run only when a test steps the host. Results are read
 * from the static Journal and from the host's log. Only one host may exist at a time, so a test
 * must dispose its host before making another.
 */
using Platform.Testing;

namespace Platform.Tests.Core;

/// <summary>
/// xUnit does not run classes of the same collection in parallel with each other, which the single
/// current host and the static Journal depend on.
/// </summary>
[Collection("Host")]
public sealed class BootTests
{
    class Starter : Trait
    {
        protected internal override void OnStarted() => Journal.Write($"{Owner.Name}.Started@{Clock.FrameCount}");
    }

    /// <summary>
    /// A lower number runs earlier, so 1000 comes after traits without the attribute and -5 before
    /// them.
    /// </summary>
    [RunOrder(1000)]
    sealed class LastStarter : Starter;

    [RunOrder(-5)]
    sealed class EarlyStarter : Starter;

    sealed class Thrower : Trait
    {
        protected internal override void OnFrame() => throw new InvalidOperationException("frame fault");
    }

    /// <summary>
    /// Faults in the two one-time callbacks but not in OnFrame, so the journal can show that the
    /// trait still gets its frames.
    /// </summary>
    sealed class FaultyStarter : Trait
    {
        protected internal override void OnCreated() => throw new InvalidOperationException("created fault");
        protected internal override void OnStarted() => throw new InvalidOperationException("started fault");
        protected internal override void OnFrame() => Journal.Write("faulty frame");
    }

    sealed class FrameCounter : Trait
    {
        protected internal override void OnFrame() => Journal.Write("counted");
    }

    static HeadlessHost BootWithScene(BootPlan plan, SceneRecipe recipe)
    {
        // Boots the host directly, so lines left by an earlier test have to be cleared here, and
        // before the boot, because boot actions write too.
        Journal.Lines.Clear();
        Scenes.Register("First", recipe);
        return new HeadlessHost().Boot(plan, "First");
    }

    [Fact]
    public void Boot_runs_each_phase_in_registration_order_then_the_scene_then_frame_one()
    {
        // The phases are registered out of order on purpose. They run as CodeLoaded, BeforeSplash,
        // BeforeFirstScene, then the recipe, then AfterFirstScene, and the two CodeLoaded actions
        // keep their order of registration. The first scene is already the active one during
        // CodeLoaded, before its recipe has run.
        var plan = new BootPlan()
            .At(BootPhase.AfterFirstScene, "after", () => Journal.Write("after"))
            .At(BootPhase.CodeLoaded, "code 1", () => Journal.Write($"code1 in {Scenes.Active}"))
            .At(BootPhase.BeforeFirstScene, "before scene", () => Journal.Write("beforeScene"))
            .At(BootPhase.CodeLoaded, "code 2", () => Journal.Write("code2"))
            .At(BootPhase.BeforeSplash, "splash", () => Journal.Write($"splash frame={Clock.FrameCount}"));

        using var h = BootWithScene(plan, () => Journal.Write($"recipe in {Scenes.Active}"));
        Assert.Equal("code1 in First code2 splash frame=0 beforeScene recipe in First after", Journal.All);

        h.Step();
        // Boot runs no frame of its own, so the first step is frame 1.
        Assert.Equal(1, Clock.FrameCount);
    }

    [Fact]
    public void Objects_made_by_boot_actions_are_live_at_once_and_the_scene_keeps_them()
    {
        var plan = new BootPlan().At(BootPhase.CodeLoaded, "services", () =>
        {
            var o = SceneObject.Create("Services");
            o.Add<Recorder>();
            // Writes from inside the action to prove that the callbacks have run by the time Add
            // returns, not at the end of the boot.
            Journal.Write($"live={o.IsLive}");
        });

        using var h = BootWithScene(plan, () => SceneObject.Create("FromRecipe"));
        Assert.Equal("Services.Created Services.Activated live=True", Journal.All);
        Assert.NotNull(Scenes.FindByName("Services"));
        Assert.NotNull(Scenes.FindByName("FromRecipe"));
    }

    [Fact]
    public void Only_one_host_runs_at_a_time()
    {
        using var h = Journal.Boot();

        Assert.Throws<InvalidOperationException>(() => new HeadlessHost());
        // The refused second host must leave the first one current and able to step.
        h.Step();
        Assert.Same(h.Host, PlatformHost.Current);
    }

    [Fact]
    public void Disposing_a_host_raises_Resetting_and_clears_the_scene()
    {
        int resets = 0;
        // A named function, so that the removal in the finally block matches the handler added
        // here. The event is static, and a handler left on it would go on counting resets in later
        // tests.
        void OnReset() => resets++;
        PlatformHost.Resetting += OnReset;
        try
        {
            // The using ends with this statement, so the first host is gone before the next one
            // boots. The count of 1 is read while the second host still runs, which shows that
            // booting raises no reset.
            using (var h = Journal.Boot()) SceneObject.Create("Leftover");
            using var next = Journal.Boot();

            Assert.Equal(1, resets);
            Assert.Null(Scenes.FindByName("Leftover", FindScope.Everything));
        }
        finally { PlatformHost.Resetting -= OnReset; }
    }

    [Fact]
    public void A_throwing_boot_action_is_logged_and_the_plan_goes_on()
    {
        var plan = new BootPlan()
            .At(BootPhase.CodeLoaded, "broken", () => throw new InvalidOperationException("boot fault"))
            .At(BootPhase.CodeLoaded, "next", () => Journal.Write("next"))
            .At(BootPhase.AfterFirstScene, "later", () => Journal.Write("later"));

        using var h = BootWithScene(plan, () => Journal.Write("recipe"));
        Assert.Equal("next recipe later", Journal.All);
        // The fault costs only its own action: the next one in the same phase, the recipe and the
        // later phase still run.
        Assert.Equal(1, h.Log.Count(LogKind.Exception));
        Assert.True(h.Log.Contains("boot fault"));
    }

    [Fact]
    public void A_late_run_order_starts_after_every_other_trait_of_frame_one()
    {
        // Creation order works against the run order here: Last is made first and Early is made
        // after the scene, yet they start last and first. A and BChild share the default order and
        // start in the order they were made.
        var plan = new BootPlan()
            .At(BootPhase.CodeLoaded, "last", () => SceneObject.Create("Last").Add<LastStarter>())
            .At(BootPhase.AfterFirstScene, "early", () => SceneObject.Create("Early").Add<EarlyStarter>());

        using var h = BootWithScene(plan, () =>
        {
            SceneObject.Create("A").Add<Starter>();
            var b = SceneObject.Create("B");
            SceneObject.Create("BChild", b.Xform).Add<Starter>();
        });
        h.Step();

        Assert.Equal("Early.Started@1 A.Started@1 BChild.Started@1 Last.Started@1", Journal.All);
    }

    [Fact]
    public void A_trait_whose_OnCreated_or_OnStarted_throws_still_counts_as_created_and_started()
    {
        using var h = Journal.Boot();
        var o = SceneObject.Create("O");
        o.Add<FaultyStarter>();
        o.Add<Recorder>();

        h.StepFrames(2);

        // One exception from each one-time callback after two frames means that neither was called
        // again.
        Assert.Equal(2, h.Log.Count(LogKind.Exception));
        Assert.Equal("O.Created O.Activated O.Started faulty frame O.Frame O.LateFrame faulty frame O.Frame O.LateFrame",
            Journal.All);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fresh_folder_root_is_deleted_on_dispose_and_a_given_one_is_kept(bool given)
    {
        // Null lets the host make its own folder, which it then owns and deletes; a folder passed
        // in stays the caller's, so the test removes it at the end.
        var mine = given ? Directory.CreateTempSubdirectory("host-root-").FullName : null;
        string root;
        using (var h = new HeadlessHost(folderRoot: mine).Boot())
        {
            root = h.FolderRoot;
            File.WriteAllText(Path.Combine(root, "left.txt"), "x");
        }

        Assert.Equal(given, File.Exists(Path.Combine(root, "left.txt")));
        if (given) Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void The_seed_fixes_the_shared_random_sequence()
    {
        // Boots and disposes a host per call, so the shared generator is seeded afresh before its
        // first two numbers are drawn.
        uint[] Draw(int seed)
        {
            using var h = new HeadlessHost(seed: seed).Boot();
            return new[] { Rng.Shared.NextUInt(), Rng.Shared.NextUInt() };
        }

        Assert.Equal(Draw(5), Draw(5));
        Assert.NotEqual(Draw(5), Draw(6));
    }

    [Fact]
    public void An_exception_in_OnFrame_is_logged_per_call_and_the_next_trait_still_runs()
    {
        using var h = Journal.Boot();
        SceneObject.Create("Bad").Add<Thrower>();
        SceneObject.Create("Good").Add<FrameCounter>();

        h.StepFrames(3);

        // Three faults in three frames show that a throwing trait is not switched off, and three
        // counted lines that it does not stop the trait after it.
        Assert.Equal(3, h.Log.Count(LogKind.Exception));
        Assert.Equal("counted counted counted", Journal.All);
    }
}
