/*
 * Checks how a config singleton finds its asset, caches it and falls back when there is none. Each
 * test defines data under the Configs folder and then reads Instance, which triggers the load. The
 * cached instance lasts only as long as its host, so a new boot loads again.
 */
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class StaticConfigTests
{
    public sealed class CountingConfig : StaticConfig<CountingConfig>
    {
        public static int Initialised;
        public int level = 1;

        protected override void OnInitialize() => Initialised++;
    }

    public sealed class AssetName;

    public sealed class RenamedConfig : StaticConfig<RenamedConfig, AssetName>
    {
        public string label = "code default";
    }

    [Fact]
    public void Instance_loads_once_and_initialises_once()
    {
        using var h = new HeadlessHost().Boot();
        int made = 0;
        Assets.DefineData("Configs/CountingConfig", () => { made++; return new CountingConfig { level = 4 }; });
        // The counter is static and outlives a host, so it is zeroed before the first read.
        CountingConfig.Initialised = 0;

        var first = CountingConfig.Instance;
        var second = CountingConfig.Instance;

        Assert.Same(first, second);
        // One factory call and one OnInitialize for two reads; level 4 shows that the authored
        // object was used.
        Assert.Equal((1, 1, 4, 1), (made, CountingConfig.Initialised, first.level, first.version));
    }

    [Fact]
    public void The_second_type_argument_names_the_asset_and_a_missing_one_falls_back_to_code_defaults()
    {
        using (var h = new HeadlessHost().Boot())
        {
            Assets.DefineData("Configs/AssetName", () => new RenamedConfig { label = "authored" });
            Assert.Equal("authored", RenamedConfig.Instance.label);
        }
        // The new host has no such asset, so the label keeps its field initialiser and the log
        // names the missing path.
        using (var h = new HeadlessHost().Boot())
        {
            Assert.Equal("code default", RenamedConfig.Instance.label);
            Assert.True(h.Log.Contains("Configs/AssetName is missing"));
        }
    }
}
