/*
 * Boots the app into the world with a remote configuration that stays silent, then steps frames
 * until the loading popup closes by itself.
 */
using System.Collections.Generic;
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Platform;
using Tessark;

namespace Critterholm.Tests.Whole;

/// <summary>The whole game's start when the network gives nothing back.</summary>
[Collection("Host")]
public class StartUpTests
{
    [Fact]
    public void With_remote_configuration_never_answering_the_loading_popup_closes_about_3_s_after_start_over_the_explore_world()
    {
        using var root = new TempRoot();
        using var h = AppBoot.Booted(root.Path, world: true);
        // Its fetch is sent and never answered.
        FakeRemoteConfig.Install(new Dictionary<string, string>());
        h.Step();
        Assert.True(Popup_Loading.IsOpen);

        Assert.True(h.RunUntil(() => !Popup_Loading.IsOpen, 10), "the loading popup stayed up");

        // The status checked next is still Fetching, so no answer can have closed the popup: the
        // roughly 3 s must come from a wait that gives up on the fetch.
        Assert.InRange(Clock.Time, 3f, 3.3f);
        Assert.Equal(global::Infrastructure.Analytics.RemoteConfig.State.Fetching, global::Infrastructure.Analytics.RemoteConfig.Status);
        Assert.IsType<State_Explore>(GameManager.CurrentState);
        Assert.NotNull(Playground.EnvController?.CurrentEnvironment);
    }
}
