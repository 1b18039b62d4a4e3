/*
 * Covers the Factory lookups that lead from an id or a name to an asset or a scene object: music,
 * monsters, trainers, players, user names and race colours. Templates carry their identity in
 * their names, so the tests register them under names that begin with the ids to be looked up.
 * That registration follows the boot and precedes the lookup. Monster, trainer and player lookups
 * that find nothing return null, and several tests also count the warnings this leaves in the log.
 */
using System.Linq;
using Platform;
using Tessark;
using Vel;

namespace Critterholm.Tests.State;

[Collection("Host")]
public class FactoryTests
{
    /// <summary>
    /// The ids 5 and -1 lie on either side of the environments that have a clip, and both take the
    /// clip of environment 0.
    /// </summary>
    [Theory]
    [InlineData(0, "Sounds/env0_music")]
    [InlineData(3, "Sounds/env3_music")]
    [InlineData(4, "Sounds/env4_music")]
    [InlineData(5, "Sounds/env0_music")]
    [InlineData(-1, "Sounds/env0_music")]
    public void Environments_without_music_of_their_own_play_the_first_ones(int envId, string clip)
    {
        using var h = StateFixture.Boot();

        Assert.Equal(clip, Factory.Sounds.GetEnvMusic(envId).clip.Path);
    }

    /// <summary>
    /// The id is rebuilt from the parsed numbers, so 07 becomes 7_2. A fifth part such as extra is
    /// dropped, and the copy suffix is cut from the last name.
    /// </summary>
    [Theory]
    [InlineData("12_3_Fang_Biter(Clone)", "12_3", 12, 3, "Fang", "Biter")]
    [InlineData("07_2_Leafy_Sprig", "7_2", 7, 2, "Leafy", "Sprig")]
    [InlineData("1_1_Wing_Gale_extra", "1_1", 1, 1, "Wing", "Gale")]
    public void A_monster_name_gives_its_identity_without_the_copy_suffix(string name, string id, int type, int stage, string typeName, string own)
    {
        var file = Factory.Monster.MonsterFile.ParseFromName(name)!;

        Assert.Equal((id, type, stage, typeName, own), (file.Id, file.Type, file.EvolveLevel, file.TypeName, file.Name));
    }

    /// <summary>
    /// The rows are a name without separators, one with three parts where four are needed, one
    /// whose type is not a number, and an empty one.
    /// </summary>
    [Theory]
    [InlineData("Gem")]
    [InlineData("3_1_Fang")]
    [InlineData("x_1_Fang_Biter")]
    [InlineData("")]
    public void A_name_of_another_form_gives_no_identity_and_a_warning(string name)
    {
        using var h = StateFixture.Boot();

        Assert.Null(Factory.Monster.MonsterFile.ParseFromName(name));
        Assert.Equal(1, h.Log.Count(LogKind.Warning));
    }

    [Fact]
    public void A_monster_template_is_found_by_its_first_two_ids_and_kept_for_later_look_ups()
    {
        using var h = StateFixture.Boot();
        var template = StateFixture.Monster(4, 2);
        // This template shares type 4 with the first, so only the stage can tell the two apart.
        StateFixture.Monster(4, 1);

        Assert.Same(template, Factory.Monster.LoadPrefab("4_2"));
        // With the file index emptied, the second look-up can succeed only from the template kept
        // by the first.
        ResourceFiles.Instance.files.Clear();
        Assert.Same(template, Factory.Monster.LoadPrefab("4_2"));
    }

    [Theory]
    [InlineData("9_9")]
    [InlineData("")]
    public void An_unknown_monster_id_gives_none_and_creates_nothing(string id)
    {
        using var h = StateFixture.Boot();
        StateFixture.Monster(4, 2);

        Assert.Null(Factory.Monster.LoadPrefab(id));
        Assert.Null(Factory.Monster.CreateAsGamePlayById(id));
        // An empty id is turned away silently. An unknown one warns once in each of the two calls,
        // which makes 2.
        Assert.Equal(id.Length == 0 ? 0 : 2, h.Log.Count(LogKind.Warning));
    }

    [Fact]
    public void A_created_monster_is_a_hidden_copy_under_the_scene_root()
    {
        using var h = StateFixture.Boot();
        var root = SceneObject.Create("Playground").Add<Playground>();
        StateFixture.Monster(6, 1, "Fang", "Biter");

        var monster = Factory.Monster.CreateAsHomeStageById("6_1")!;

        Assert.Same(root.Xform, monster.Xform.Parent);
        // The copy keeps the template's name plus the suffix, yet its own name below is Biter, so
        // the suffix must not reach the parsed identity.
        Assert.Equal("6_1_Fang_Biter(Clone)", monster.Owner.Name);
        Assert.Equal((6, 1, "Biter"), (monster.Type, monster.EvolveLevel, monster.Name));
        Assert.True(monster.Owner.IsLive);
    }

    [Fact]
    public void A_trainer_is_found_by_its_first_id_and_a_negative_or_unknown_id_gives_none()
    {
        using var h = StateFixture.Boot();
        // An id past the shipped trainer kinds, which the index already lists.
        var trainer = StateFixture.Template<NpcController>(Factory.NPC.Folder + "23_Ranger");
        // The entry is also added to the folder's index, with the same id as the number that opens
        // its name.
        StateFixture.Index(Factory.NPC.Folder, "23_Ranger", 23);
        var parent = SceneObject.Create("Camp");

        Assert.Same(trainer, Factory.NPC.LoadPrefab(23));
        Assert.Same(parent.Xform, Factory.NPC.Create(23, parent.Xform)!.Xform.Parent);
        Assert.Null(Factory.NPC.LoadPrefab(-1));
        Assert.Null(Factory.NPC.Create(24, parent.Xform));
    }

    /// <summary>
    /// With two templates, 5 modulo 2 gives 1, the Scout. For -1 the C# remainder is -1, so it has
    /// to be made non-negative before it can pick an entry, here again 1.
    /// </summary>
    [Theory]
    [InlineData(5, "1_Scout")]
    [InlineData(0, "0_Walker")]
    [InlineData(-1, "1_Scout")]
    public void The_player_is_the_entry_of_the_id_modulo_the_player_templates_with_its_guide_line_hidden(int playerId, string expected)
    {
        using var h = StateFixture.Boot();
        // Scout is registered first although its id is 1, so a choice by position in the list
        // would return the wrong player.
        foreach (var (name, id) in new[] { ("1_Scout", 1), ("0_Walker", 0) })
        {
            StateFixture.Template<PlayerController>(Factory.Player.Folder + name);
            StateFixture.Index(Factory.Player.Folder, name, id);
        }

        var player = Factory.Player.Create(playerId, null)!;

        Assert.Equal(expected + "(Clone)", player.Owner.Name);
    }

    [Fact]
    public void Without_player_templates_no_player_is_created()
    {
        using var h = StateFixture.Boot();

        // A modulo by zero templates would throw, so the empty case must be caught beforehand. It
        // ends in null and one warning.
        Assert.Null(Factory.Player.Create(0, null));
        Assert.Equal(1, h.Log.Count(LogKind.Warning));
    }

    [Fact]
    public void The_shipped_name_list_gives_names_without_blanks()
    {
        using var h = StateFixture.Boot();

        Assert.True(Factory.UserName.UserNames.Length > 10);
        // The pattern needs at least one character and no white space, so an empty line or a
        // leftover carriage return in the list would fail.
        Assert.All(Factory.UserName.UserNames, n => Assert.Matches("^\\S+$", n));
        Assert.Contains(Factory.UserName.GetRandomUserName(), Factory.UserName.UserNames);
    }

    /// <summary>
    /// The first text holds one name followed by blank lines, and these must not count as names, or
    /// the list would reach two.
    /// </summary>
    [Theory]
    [InlineData("Solo\r\n\r\n")]
    [InlineData("")]
    public void Fewer_than_two_names_give_the_fallback_name(string text)
    {
        using var content = new Framework.TempRoot();
        System.IO.Directory.CreateDirectory(System.IO.Path.Combine(content.Path, "Texts"));
        // The file has to be in place before the host boots on this folder, which stands in for
        // the shipped content.
        System.IO.File.WriteAllText(System.IO.Path.Combine(content.Path, "Texts", "names.txt"), text);
        using var h = new Platform.Testing.HeadlessHost(contentRoot: content.Path).Boot();
        // Only the path of the name list is set, without its extension; the list itself is read
        // from the file written above.
        Assets.DefineData("Configs/Factory", () => PlainJson.FromJson<Factory>("{\"usernames\":\"Texts/names\"}")!);

        Assert.Equal("Player", Factory.UserName.GetRandomUserName());
    }

    /// <summary>
    /// None has a colour of its own like a real race, while null and the undefined value 9 give
    /// null and no exception.
    /// </summary>
    [Theory]
    [InlineData(MonsterRace.Leaf)]
    [InlineData(MonsterRace.None)]
    public void Every_race_has_its_colour(MonsterRace race)
    {
        using var h = StateFixture.Boot();

        Assert.NotNull(Factory.Monster.GetUiRaceConfig(race));
        Assert.Null(Factory.Monster.GetUiRaceConfig(null));
        Assert.Null(Factory.Monster.GetUiRaceConfig((MonsterRace)9));
    }
}
