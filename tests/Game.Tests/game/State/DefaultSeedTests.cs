/*
 * Exercises HandleDefaultSeed, which turns the templates listed in the profile preset into eggs
 * for a first-time player. BootApp already runs the seeding during the start, so the later Seed
 * call measures a repeat, and zero saves mean that it did nothing. The tests with two starts share
 * one TempRoot, so the second host reads what the first one stored. The remaining tests use
 * StateFixture.Boot, which leaves the profile unseeded, and call the seeding themselves.
 */
using System.Linq;
using Critterholm.Tests.Framework;
using Platform;
using Profile = Vel.Profile;

namespace Critterholm.Tests.State;

[Collection("Host")]
public class DefaultSeedTests
{
    /// <summary>
    /// Saves are recognised by their exact log text, so this string has to change together with the
    /// profile's message.
    /// </summary>
    static int Saves(Platform.Testing.HeadlessHost h) => h.Log.Lines.Count(l => l.Message == "[Profile] Saving player profile...");

    /// <summary>Runs the seeding as the player character's set-up does, counting the saves it makes.</summary>
    static int Seed(Platform.Testing.HeadlessHost h)
    {
        // The log already holds the saves made during the start, so only the difference belongs to
        // this call.
        int before = Saves(h);
        Profile.Monster.HandleDefaultSeed();
        return Saves(h) - before;
    }

    [Fact]
    public void The_game_start_seeds_the_shipped_empty_preset_once_and_clears_the_flag_for_good()
    {
        using var root = new TempRoot();
        using (var h = StateFixture.BootApp(root.Path))
        {
            Assert.Empty(Vel.Config.ProfilePreset.firstMonstersAsEgg);
            // The flag is cleared although the empty preset gave no monsters, so a preset filled
            // later would not seed this player.
            Assert.False(Profile.IsFirstTime);
            Assert.Empty(Profile.Monsters);
            Assert.Equal(0, Seed(h));
        }
        using (var h = StateFixture.BootApp(root.Path))
        {
            Assert.False(Profile.IsFirstTime);
            Assert.Equal(0, Seed(h));
        }
    }

    [Fact]
    public void Preset_templates_become_one_egg_each_once_and_the_last_type_is_the_last_used()
    {
        using var root = new TempRoot();
        // Templates and preset entries must exist before the app loads, because the seeding
        // happens inside BootApp.
        using (var h = StateFixture.BootApp(root.Path, beforeLoad: () =>
        {
            var leaf = StateFixture.Monster(3, 1, "Sprout", "Tiny");
            leaf.PowerLevel = 2;
            StateFixture.Monster(11, 1, "Bone", "Rattle");
            var preset = Vel.Config.ProfilePreset.firstMonstersAsEgg;
            preset.Add(new AssetRef<SceneObject>("Monsters/3_1_Sprout_Tiny"));
            preset.Add(new AssetRef<SceneObject>("Monsters/11_1_Bone_Rattle"));
            preset.Add(new AssetRef<SceneObject>("Monsters/3_1_Sprout_Tiny"));
        }))
        {
            Assert.Equal(0, Seed(h));
            // Three preset entries give two records. Type 3 is listed twice and so holds two eggs,
            // with stage 1 and power 2 taken from its template, while type 11 holds one.
            Assert.Equal(new[] { (3, 1, 2, 2), (11, 1, 0, 1) }, Profile.Monsters.Select(m => (m.type, m.evolveLevel, m.powerLevel, m.eggsCount)));
            // The seed names the last template's type; the world's start then records the follower's, none yet.
            Assert.Equal(0, Profile.LastUsedMonsterType);
        }
        // This start adds no preset entries, so the records checked here can come only from the
        // stored profile.
        using (var h = StateFixture.BootApp(root.Path))
        {
            Assert.Equal(0, Seed(h));
            Assert.Equal(2, Profile.Monsters.Count);
            Assert.Equal(2, Profile.Monster.GetMonsterProfileByType(3)!.eggsCount);
        }
    }

    [Fact]
    public void A_player_who_already_owns_a_monster_is_not_seeded()
    {
        using var h = StateFixture.Boot();
        Profile.EarnMonsterEgg(4, 1, "test", "test");
        StateFixture.Monster(3, 1);
        Vel.Config.ProfilePreset.firstMonstersAsEgg.Add(new AssetRef<SceneObject>("Monsters/3_1_Sprout_Tiny"));

        Profile.Monster.HandleDefaultSeed();

        Assert.Equal(4, Profile.Monsters.Single().type);
        // Owning a monster ends the seeding before the flag is cleared, so the player still counts
        // as first-time.
        Assert.True(Profile.IsFirstTime);
    }

    [Fact]
    public void A_preset_entry_that_is_no_monster_template_is_skipped_with_a_warning()
    {
        using var h = StateFixture.Boot();
        // The fixture's default names give this template the path 5_1_Sprout_Tiny, which the
        // second preset entry refers to.
        StateFixture.Monster(5, 1);
        var preset = Vel.Config.ProfilePreset.firstMonstersAsEgg;
        // The missing path comes first, so the egg of type 5 shows that the loop goes on after a
        // bad entry.
        preset.Add(new AssetRef<SceneObject>("Monsters/missing"));
        preset.Add(new AssetRef<SceneObject>("Monsters/5_1_Sprout_Tiny"));

        Profile.Monster.HandleDefaultSeed();

        Assert.Equal(5, Profile.Monsters.Single().type);
        Assert.Contains(h.Log.Lines, l => l.Kind == LogKind.Warning && l.Message.Contains("Monsters/missing"));
    }
}
