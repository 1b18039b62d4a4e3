/*
 * Checks the sections of the static Config in three ways: as shipped, as bare code defaults, and
 * as single sections parsed from short JSON texts. Tests that read the Config statics boot a
 * headless host first and read the sections afterwards. The movement and access-code theories need
 * no host, because each builds its own Gameplay or ConsoleConfig and never touches the statics.
 * Classes in the Host collection do not run in parallel with each other, which matters because
 * they share static state.
 */
using System.IO;
using System.Linq;
using Platform;
using Vel;

namespace Critterholm.Tests.State;

[Collection("Host")]
public class ConfigTests
{
    [Fact]
    public void The_shipped_configuration_loads_with_an_empty_first_egg_list_and_its_store_items()
    {
        using var h = StateFixture.Boot();

        Assert.Empty(Config.ProfilePreset.firstMonstersAsEgg);
        Assert.True(Config.ProfilePreset.firstCoin > 0);
        Assert.Equal(new[] { "environment_pack_1", "environment_pack_2", "environment_pack_3" }, Config.Shop.environmentPacks!.Select(p => p.sku));
        Assert.Equal(6, Config.Shop.gemPacks!.Count);
        Assert.Equal(global::Infrastructure.Billing.BillingItemBase.Type.Acknowledgable, Config.Shop.environmentPacks![0].type);
        Assert.Equal("{0}", Config.MessageConfig.monsterNormal!.format);
        Assert.Equal(30, Config.BattleState.healUnlockLevel);
        Assert.Equal("evolve_monster", Config.CustomAdPlaces.evolveMonster.name);
        Assert.Same(Config.Instance, Config.Instance);
        Assert.Equal(0, h.Log.Count(LogKind.Error));
    }

    [Fact]
    public void Without_its_asset_every_section_keeps_the_code_defaults()
    {
        using var h = StateFixture.Boot();
        // Swapping the asset for a bare Config has to come before the reads below. The numbers
        // then come from field initializers, and the lists that have none stay null, as the two
        // null checks show.
        Assets.DefineData("Configs/Config", () => new Config());

        Assert.Equal(5, Config.Socials.rateUsLevel);
        Assert.Equal(CameraMode.ThirdPerson, Config.Gameplay.exploreCameraMode);
        Assert.Equal(2, Config.StaticData.features.evnIdToActiveDeck);
        Assert.Equal(4, Config.Rewards.dailyChallengeNumber);
        Assert.Null(Config.Shop.gemPacks);
        Assert.Null(Config.MessageConfig.monsterHeal);
        Assert.Equal(3.5f, Config.ExploreState.npcDelayOnDeselect);
        Assert.Equal(0.2f, Config.LoseState.openStateDelay);
        Assert.Equal(120, Config.Vibration.magicAttackDamage);
        Assert.Equal(1f, Config.InternetConfig.CheckIsOffLineInterval);
        Assert.False(Config.Console.IsDebugCode(""));
    }

    /// <summary>
    /// The cast value 7 matches none of the three named modes and still yields 2, the third-person
    /// speed, so an unknown mode must fall back to that model and not throw.
    /// </summary>
    [Theory]
    [InlineData(CameraMode.FirstPerson, 1f)]
    [InlineData(CameraMode.ThirdPerson, 2f)]
    [InlineData(CameraMode.Rts, 3f)]
    [InlineData((CameraMode)7, 2f)]
    public void The_player_moves_by_the_model_of_the_current_camera_mode(CameraMode mode, float speed)
    {
        // Each model gets a speed of its own, so the number returned tells which model was picked.
        var gameplay = PlainJson.FromJson<Gameplay>(
            "{\"playerMovementModel_FirstPerson\":{\"movementSpeed\":1},\"playerMovementModel_ThirdPerson\":{\"movementSpeed\":2}," +
            "\"playerMovementModel_Rts\":{\"movementSpeed\":3}}")!;
        gameplay.exploreCameraMode = mode;

        Assert.Equal(speed, gameplay.PlayerMovementSpeed);
        // No rotation speed is in the JSON, so 250 is the code default, and it holds for each mode
        // tried.
        Assert.Equal(250, gameplay.PlayerRotationSpeedOnMove);
    }

    /// <summary>
    /// The refused inputs are one digit short, one digit too long, wrong in the last digit, empty
    /// and null. A prefix comparison would let one of the first two through.
    /// </summary>
    [Theory]
    [InlineData("4815162342", true)]
    [InlineData("481516234", false)]
    [InlineData("48151623420", false)]
    [InlineData("4815162343", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void The_access_code_matches_only_the_whole_configured_text(string? typed, bool matches)
    {
        const string Salt = "00112233445566778899AABBCCDDEEFF";
        // The expected hash is computed with the same HashOf and salt, so this test pins the
        // matching rule and not a particular digest.
        var console = PlainJson.FromJson<ConsoleConfig>(
            $"{{\"debugCodeSalt\":\"{Salt}\",\"debugCodeHash\":\"{ConsoleConfig.HashOf("4815162342", Salt)}\"}}")!;

        Assert.Equal(matches, console.IsDebugCode(typed));
    }

    /// <summary>
    /// The rows are a missing hash, text that is not hexadecimal, and valid hexadecimal of only two
    /// bytes. Each has to end in false and not in an exception.
    /// </summary>
    [Theory]
    [InlineData("{\"debugCodeSalt\":\"0011\"}")]
    [InlineData("{\"debugCodeSalt\":\"0011\",\"debugCodeHash\":\"not hex\"}")]
    [InlineData("{\"debugCodeSalt\":\"0011\",\"debugCodeHash\":\"ABCD\"}")]
    public void An_unset_or_malformed_hash_matches_nothing(string json)
    {
        var console = PlainJson.FromJson<ConsoleConfig>(json)!;

        Assert.False(console.IsDebugCode("4815162342"));
        Assert.False(console.IsDebugCode(""));
    }

    [Fact]
    public void The_shipped_configuration_holds_a_salted_hash_of_the_access_code_and_never_the_code()
    {
        using var h = StateFixture.Boot();
        // Serializing the section exposes its stored keys, so a plain debugCode key would show up
        // in the first check below.
        var console = JsonTree.Parse(PlainJson.ToJson(Config.Console));
        string shipped = File.ReadAllText(Path.Combine(AppFolders.Content, "Configs", "Config.json"));

        Assert.False(console.TryGet("debugCode", out _));
        Assert.True(console.TryGet("debugCodeHash", out var hash));
        Assert.True(console.TryGet("debugCodeSalt", out var salt));
        Assert.Matches("^[0-9A-F]{64}$", hash.AsString!);
        Assert.Matches("^[0-9A-F]{32}$", salt.AsString!);
        // Searches the raw file for a quoted string of exactly ten digits, the form the code would
        // have in plain text. An unrelated ten-digit string in the file would fail here too.
        Assert.DoesNotMatch("\"[0-9]{10}\"", shipped);
    }
}
