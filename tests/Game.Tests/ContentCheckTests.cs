/*
 * Boots the game headless and inspects its content as data: templates, JSON assets, monsters,
 * trainers, pickups, boxes and the home area. Each test gathers its findings as text in a problems
 * list that the Check helpers append to, and asserts at the end that it is empty, so one run
 * reports many faults together. The broad test lists the assets, loads each by its type, checks
 * templates for screen rules and then loads the paths that ReferencedPaths digs out by reflection.
 * The other tests go deeper into one kind of content. Helpers that take a SceneObject mostly
 * recurse through its children, and the host must be booted before assets or factories are used.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests;

/// <summary>
/// Every shipped template and data asset loads, and every path or asset reference inside them
/// resolves. New kinds of content join the type map below.
/// </summary>
[Collection("Host")]
public class ContentCheckTests
{
    /// <summary>The data asset type behind each JSON file of the content folder.</summary>
    static Dictionary<string, Type> DataAssetTypes()
    {
        // Keys are the paths Assets.List reports, matched ordinally, so a path that differs in
        // case has no type and is reported by Load. The resource index is merged last with TryAdd,
        // which keeps a more specific type set before it from being replaced by TextAsset.
        var map = new Dictionary<string, Type>(StringComparer.Ordinal)
        {
            [Core.ConfigPath] = typeof(Core),
            [OldAudioPlayer.MixerPath] = typeof(SoundMixer),
            [Tessark.Audio.AudioPlayer.MixerPath] = typeof(SoundMixer),
        };
        map[ObjectRemoverConfig.ResourcePath] = typeof(ObjectRemoverConfig);
        foreach (var path in new[] { global::Economy.EconomyUtils.DefaultSettingsPath, global::Economy.EconomyUtils.AlternativeSettingsPath }) map[path] = typeof(global::Economy.DefaultEconomySettings);
        map["stand-in/remote-config"] = typeof(TextAsset);
        map["stand-in/catalogue"] = typeof(TextAsset);
        map["Texts/usernames"] = typeof(TextAsset);
        // Config classes are found by reflection, so a new concrete subclass of StaticConfigBase
        // joins the map without an edit here. Types from other assemblies are not looked at.
        foreach (var type in typeof(StaticConfigBase).Assembly.GetTypes())
        {
            if (type.IsAbstract || !typeof(StaticConfigBase).IsAssignableFrom(type)) continue;
            // FlattenHierarchy also finds a static AssetName declared on a base class. A config
            // type without that public static property makes this line throw, which fails the test
            // rather than skipping the type.
            var name = (string)type.GetProperty("AssetName", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)!
                .GetValue(null)!;
            map["Configs/" + name] = type;
        }
        // The text resources the index lists (localisation tables) load as plain text.
        foreach (var file in ResourceFiles.Instance.files) map.TryAdd(file.path, typeof(TextAsset));
        return map;
    }

    /// <summary>Texts whose authored content is the format a component fills, with the placeholders it fills in.</summary>
    static readonly Dictionary<Type, (string Field, string[] Placeholders)[]> Formats = new()
    {
        [typeof(UiDailyChallengeItem)] = [("progressBarText", ["{0}", "{1}"]), ("coinRewardText", ["{0}"]), ("gemRewardText", ["{0}"])],
        [typeof(UiDailyRewardItem)] = [("dayNumberText", ["{0}"]), ("coinRewardText", ["{0}"]), ("gemRewardText", ["{0}"]), ("eggRewardText", ["{0}"])],
        [typeof(UiMonsterEvolve)] = [("eggPriceText", ["{0}"]), ("gemPriceText", ["{0}"]), ("timerText", ["{0}"])],
        [typeof(UiMonsterLevelUp)] = [("powerCoinPriceText", ["{0}"]), ("speedCoinPriceText", ["{0}"]), ("healthCoinPriceText", ["{0}"])],
        [typeof(UiMonsterRescue)] = [("gemPriceText", ["{0}"]), ("timerText", ["{0}"])],
        [typeof(Popup_Inventory)] = [("levelText", ["{0}"]), ("maxLevelText", ["{0}"])],
        [typeof(UiMonsterCard)] = [("levelText", ["{0}"]), ("eggCountText", ["{0}"])],
        [typeof(UiMonsterBadge)] = [("unlockLevelText", ["{0}"])],
    };

    /// <summary>
    /// Listing from the empty path with recursion makes the asset list itself the test's input, so
    /// new content is checked as soon as it is listed. A new file-based asset needs an entry in
    /// DataAssetTypes or a place in the resource index, or it is reported as having no known type.
    /// </summary>
    [Fact]
    public void Every_template_and_data_asset_loads_and_its_references_resolve()
    {
        using var host = new HeadlessHost().Boot(StartScene.Plan(), StartScene.Name);
        var entries = new List<AssetEntry>();
        Assets.List("", recursive: true, entries);
        var types = DataAssetTypes();
        var problems = new List<string>();

        foreach (var entry in entries)
        {
            object? asset = Load(entry, types, problems);
            if (asset == null) continue;
            if (asset is SceneObject template) CheckTemplate(entry.Path, template, problems);
            // A reference counts as resolved when anything loads under its path; the type of what
            // loads is not compared with what the field expects.
            foreach (var path in ReferencedPaths(asset))
                if (Assets.Load<object>(path) == null) problems.Add($"{entry.Path} refers to missing \"{path}\"");
        }

        // Read after the loop so that errors logged while assets and their references were loading
        // are caught too, even where the load still returned an object.
        problems.AddRange(host.Log.Lines.Where(l => l.Kind >= LogKind.Error).Select(l => "logged: " + l.Message));
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
        // Guards against a listing that is too short: the loop above would pass on an empty list,
        // so these screens and the player template must be present by exact path.
        foreach (var screen in new[] { nameof(Popup_Loading), nameof(Popup_Reward), nameof(Popup_PreBattle_TutorialRace),
                     nameof(Popup_DailyChallenge), nameof(Popup_DailyReward), nameof(Popup_Shop), nameof(Popup_MiniShop) })
            Assert.Contains(entries, e => e.Path == GameManager.StatesPath + screen);
        Assert.Contains(entries, e => e.Path == PlayerTemplates.Path);
    }

    /// <summary>
    /// Works from both ends: the indexed files are each inspected by CheckMonster, and the expected
    /// grid of 16 types by 3 stages is asked of the factory by name. A misnamed file can thus show
    /// up as a failed parse and also as a gap in the grid.
    /// </summary>
    [Fact]
    public void Every_monster_template_is_a_whole_monster_of_its_type_and_stage_evolving_to_stage_3()
    {
        using var host = new HeadlessHost().Boot(StartScene.Plan(), StartScene.Name);
        var problems = new List<string>();
        var files = Vel.Factory.Monster.ResourceFiles;

        foreach (var file in files) CheckMonster(file, problems);
        for (int type = 0; type < 16; type++)
        {
            if (Vel.Factory.Monster.GetEggIconByType(type) == null) problems.Add($"no egg icon for type {type}");
            // Stages count from 1 while types count from 0, so the names asked for run from "0_1"
            // to "15_3".
            for (int stage = 1; stage <= 3; stage++)
                if (Vel.Factory.Monster.LoadPrefab($"{type}_{stage}") == null) problems.Add($"no template {type}_{stage}");
        }
        foreach (var race in Enum.GetValues<MonsterRace>())
            if (Vel.Factory.Monster.GetRaceIcon(race) == null) problems.Add($"no icon for race {race}");

        // 16 types times 3 stages make 48, so an extra or duplicate file fails even when every
        // grid name loads. Adding a monster type means changing this number and the loop bound
        // above together.
        Assert.Equal(48, files.Count);
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    /// <summary>
    /// These objects are built by code, not loaded from the asset list, so the test builds the home
    /// area, the preview rig and the monster panels itself before checking them.
    /// </summary>
    [Fact]
    public void The_home_area_has_a_whole_pedestal_per_monster_type_and_the_monster_panels_keep_their_formats()
    {
        using var host = new HeadlessHost().Boot(StartScene.Plan(), StartScene.Name);
        var problems = new List<string>();
        var home = HomeArea.Build(null, System.Numerics.Vector3.Zero);

        // Compares in order as well as in content: the first stage must be type 0, the next type 1
        // and so on up to PedestalCount - 1, with no gaps or repeats.
        Assert.Equal(Enumerable.Range(0, HomeArea.PedestalCount), home.monsterStages.Select(s => s.MonsterType));
        foreach (var stage in home.monsterStages)
        {
            var o = stage.Owner;
            // A missing prefab yields null, which also differs from 1, so this one test covers
            // both no template and a template of the wrong stage.
            if (stage.monsterPrefab?.EvolveLevel != 1) problems.Add($"{o.Name}: no stage-1 template");
            if (stage.eggRef == null || stage.hatchedRef == null || stage.egg == null || stage.spawnPoint == null) problems.Add($"{o.Name}: a look, the egg or the spawn point is missing");
            if (stage.egg?.Owner.Get<Pivora.ScaleShowHideEffect>()?.obj == null) problems.Add($"{o.Name}: the egg does not pop out");
            // Selection needs all of these on the pedestal's own object: the selectable, its
            // outline, a collider and the interaction layer. The message does not tell which one
            // is absent.
            if (o.Get<Pivora.Selectable>() == null || stage.selectionEffect?.outline == null || o.Get<PhysicsShape>() == null
                || ObjectLayers.NameOf(o.Layer) != Pivora.PhysicsLayer.InteractName) problems.Add($"{o.Name}: not selectable with an outline on \"Interact\"");
        }
        var rig = HomeArea.BuildPreviewRig(null, System.Numerics.Vector3.Zero);
        Assert.True(rig.monsterPoint != null && rig.previewCamera?.Target != null, "the preview rig has no point or target");

        // A dormant parent gives the panels a common root. The builders attach to its Xform, and
        // CheckFormats then reaches all three by walking down from it.
        var panels = SceneObject.CreateDormant("Panels", rect: true);
        MonsterPanelTemplates.Evolve(panels.Xform, "Hatch", "Hatch", "Hatch!", System.Numerics.Vector2.Zero);
        MonsterPanelTemplates.LevelUp(panels.Xform, System.Numerics.Vector2.Zero);
        MonsterPanelTemplates.Rescue(panels.Xform, System.Numerics.Vector2.Zero);
        CheckFormats("monster panels", panels, problems);
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    /// <summary>
    /// Checks one indexed monster file: its name against the index ids, the components on its root
    /// and in its children, then its evolution chain. The ids hold the type first and the stage
    /// second.
    /// </summary>
    static void CheckMonster(ResourceFiles.File file, List<string> problems)
    {
        // Notes a failure and carries on, so one broken template can list several faults.
        // Arguments are evaluated before the call, which is why the conditions guard against null
        // themselves.
        void Need(bool ok, string what)
        {
            if (!ok) problems.Add($"{file.path}: {what}");
        }
        var root = Assets.Load<SceneObject>(file.path);
        var monster = root?.Get<MonsterController>();
        Need(monster != null, "no monster template");
        // Everything further down dereferences root and monster, so a template without them stops
        // after the single report above.
        if (root == null || monster == null) return;
        var info = Vel.Factory.Monster.MonsterFile.ParseFromName(root.Name);
        Need(info != null && info.Type == file.ids[0] && info.EvolveLevel == file.ids[1] && info.TypeName.Length > 0 && info.Name.Length > 0,
            "name does not parse to the index ids");
        // Integer division puts four consecutive types in each race: types 0 to 3 give race 0, 4
        // to 7 give race 1, and type 13 gives race 3.
        Need(monster.race == (MonsterRace)(file.ids[0] / 4), "race does not fit the type");
        var graphic = root.Get<MonsterGraphic>();
        Need(root.Get<Health>() != null && root.Get<MonsterBattle>() != null && root.Get<MonsterAnimation>() != null
            && root.Get<MonsterNavigation>() != null && root.Get<NavAgent>() != null, "a root component is missing");
        // The effect must target the same object the MonsterGraphic shows; having both components
        // is not enough if they point at different models.
        Need(graphic?.graphic != null && root.Get<Pivora.ScaleShowHideEffect>()?.obj == graphic.graphic, "the scale effect does not pop the model");
        Need(root.Get<MonsterSounds>() is { intro.HasClip: true, damage.HasClip: true }, "a voice is missing");
        Need(root.Get<MonsterUiConfig>()?.Icon != null, "no icon");
        // This and the following child searches include inactive objects, so a part that is
        // switched off in the template is still found.
        Need(root.GetInChildren<MotionController>(includeInactive: true)?.Graph != null, "no motion graph");
        Need(root.GetInChildren<MonsterInteractionPoint>(includeInactive: true) != null, "no interaction point");
        Need(root.GetInChildren<MonsterAttackImpactTextMeshEffect>(includeInactive: true)?.textMeshImpactEffect != null, "no damage number");
        // The pattern is false for a missing billboard as well as for a missing part, and the
        // canvas is looked up only once the billboard is known to exist.
        var billboard = root.GetInChildren<UiMonsterBillboard>(includeInactive: true);
        Need(billboard is { headUiPanel: not null, raceIcon: not null, levelText: not null, levelTextOutLine: not null, messagePanel: not null,
            messageText: not null, fadeNearCameraOrigin: not null } && billboard.Owner.GetInChildren<CanvasRoot>(true)?.Mode == CanvasMode.World,
            "no whole billboard on a world canvas");
        var particles = root.GetInChildren<MonsterParticles>(includeInactive: true);
        Need(particles is { spawn: not null, evovle: not null, stun: not null, attackHit: not null, heal: not null, levelUp: not null },
            "a filled particle system is missing");
        var selection = root.GetInChildren<MonsterSelection>(includeInactive: true);
        Need(selection != null && selection.Owner.Get<PhysicsShape>() != null && selection.Owner.Get<OutlineFx>() != null
            && ObjectLayers.NameOf(selection.Owner.Layer) == "Interact", "no selection collider with an outline on \"Interact\"");

        var stage = monster;
        // Follows NextEvolve from the monster's own stage up to 3. A stage-1 monster must lead to
        // stage 2 and then stage 3 of the same type; a stage-3 monster skips the loop. If the name
        // did not parse, stage 1 is assumed. A broken link leaves stage null, so each later step
        // is reported as well.
        for (int s = info?.EvolveLevel ?? 1; s < 3; s++)
        {
            stage = stage?.NextEvolve;
            Need(stage != null && stage.Type == monster.Type && stage.EvolveLevel == s + 1, $"no stage {s + 1} to evolve into");
        }
        // After the loop stage is the last form reached, which must have no successor. A chain
        // already broken is null here and passes, having been reported inside the loop.
        Need(stage?.NextEvolve == null, "evolves past stage 3");
    }

    /// <summary>
    /// Pickups come from factory properties and boxes from template paths, so the test has one loop
    /// for each. Both look for the references that collecting and opening depend on, without
    /// running either.
    /// </summary>
    [Fact]
    public void Every_pickup_box_and_chest_template_is_wired_to_collect_and_open()
    {
        using var host = new HeadlessHost().Boot(StartScene.Plan(), StartScene.Name);
        var problems = new List<string>();
        foreach (ResourceItemBase? item in new ResourceItemBase?[] { Vel.Factory.ResourceItemCoin, Vel.Factory.ResourceItemGem, Vel.Factory.ResourceItemEgg })
            if (item?.magnetToObject?.triggerDetector == null || item.magnetToObject.ColliderRef == null) problems.Add($"{item?.Owner.Name ?? "a factory pickup"} has no magnet volume");
        foreach (var path in new[] { BoxTemplates.NormalBox, BoxTemplates.GoodBox, ChestTemplates.GuardedChestPath, ChestTemplates.SpecialGuardedChestPath })
        {
            var template = Assets.Load<SceneObject>(path);
            var box = template?.GetInChildren<ResourceBox>(includeInactive: true);
            // The first comparison also catches a missing box, which lets the later ones read box
            // directly. A drop curve whose last time is not above zero has no duration to play
            // over and is rejected too.
            if (box?.triggerDetector == null || box.resourceBoxCollider == null || box.destinationPoint == null || box.coinDropCurve_y.LastTime <= 0)
                problems.Add($"{path} has no whole box");
            var chest = template?.Get<GuardedChestBase>();
            // Applies to the two chest paths alone. The chest must refer to the very box found in
            // its own hierarchy; a missing GuardedChestBase gives null, which differs from a found
            // box and is reported.
            if (path.Contains("Chest") && chest?.resourceBox != box) problems.Add($"{path} does not own its box");
        }
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    /// <summary>
    /// CheckTrainer inspects each trainer template and then plays through a live copy. The host log
    /// is part of the result, because a call that does not fit the motion graph is expected to show
    /// up there as a warning.
    /// </summary>
    [Fact]
    public void Every_trainer_template_is_a_whole_trainer_of_its_kind_and_every_animation_call_reaches_its_graph()
    {
        using var host = new HeadlessHost().Boot(StartScene.Plan(), StartScene.Name);
        var problems = new List<string>();
        var files = ResourceFiles.FindAll(Vel.Factory.NPC.Folder, false);

        foreach (var file in files) CheckTrainer(file, problems);

        // The number of trainers may vary between 6 and 8, but one with id 1 has to be among them.
        Assert.InRange(files.Count, 6, 8);
        Assert.Contains(files, f => f.Id == 1);
        // Stricter than the asset test, which starts at errors: warnings count here. It must
        // follow the CheckTrainer loop, since the log is filled by the animation calls made there.
        problems.AddRange(host.Log.Lines.Where(l => l.Kind >= LogKind.Warning).Select(l => "logged: " + l.Message));
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    /// <summary>
    /// Has two halves: the template is examined for its name, parts and graph parameters, and then
    /// a copy is created and driven. The early returns skip the second half when there is no
    /// template, animation or graph to work with.
    /// </summary>
    static void CheckTrainer(ResourceFiles.File file, List<string> problems)
    {
        void Need(bool ok, string what)
        {
            if (!ok) problems.Add($"{file.path}: {what}");
        }
        var template = Vel.Factory.NPC.LoadPrefab(file.Id);
        // Ensures that the id leads back to the same file: if two files shared an id, the factory
        // could return the other one and the names would differ.
        Need(template != null && template.Owner.Name == file.name, "the factory does not find it by its id");
        if (template == null) return;
        var root = template.Owner;
        // The list pattern wants exactly two parts around the underscore, with the second not
        // empty: "a_B" passes, while "a_" and "a_B_C" do not.
        Need(template.Id == file.Id && file.name.Split('_') is [_, { Length: > 0 }], "the name is not \"kind_Name\" of its id");
        Need(root.Get<NavAgent>() != null && root.Get<Pivora.CharacterNavigation>() != null && root.Get<NpcBattle>() != null
            && root.Get<Pivora.Selectable>() != null && root.Get<Pivora.SelectionEffect>() != null && root.Get<OutlineFx>()?.Root != null,
            "a root component is missing");
        Need(template.monsterFollowPoint != null && template.navmeshPoint != null && template.tutorialArrow != null, "a point or the tutorial arrow is missing");
        Need(root.GetInChildren<UiNpcBillboard>(includeInactive: true) != null, "no billboard");
        var extend = root.GetInChildren<Pivora.SelectableExtend>(includeInactive: true);
        Need(extend != null && extend.Owner.Get<PhysicsShape>() != null && ObjectLayers.NameOf(extend.Owner.Layer) == "Interact",
            "no selection collider on \"Interact\"");
        var anim = root.Get<CharacterAnimation>();
        var graph = root.GetInChildren<MotionController>(includeInactive: true)?.Graph;
        // The layer constants are used as indexes from zero, so the count must exceed the larger
        // one; with indexes 0 and 1 the graph needs at least two layers.
        Need(anim != null && graph != null && graph.Layers.Count > Math.Max(anim.EXPLORE_LAYER, anim.BATTLE_LAYER), "no motion graph with the explore and battle layers");
        if (anim == null || graph == null) return;
        // The names come from the CharacterAnimation on the template, so a renamed constant is
        // followed here. Name and kind must both match; a Trigger where a Bool is needed fails
        // like a missing parameter.
        foreach (var (name, kind) in new[]
        {
            (anim.SPEED, MotionParamKind.Float), (anim.GIVE_ITEM, MotionParamKind.Trigger), (anim.INTRO, MotionParamKind.Trigger),
            (anim.ATTACK, MotionParamKind.Trigger), (anim.BREAK, MotionParamKind.Trigger), (anim.BATTLE_REQUEST, MotionParamKind.Bool),
            (anim.WIN, MotionParamKind.Bool), (anim.LOSE, MotionParamKind.Bool), (anim.IS_BOSS, MotionParamKind.Bool),
        })
            Need(graph.Parameters.Any(p => p.Name == name && p.Kind == kind), $"the graph has no {kind} \"{name}\"");

        // A live copy fills its references and drives every parameter without a warning.
        var npc = Vel.Factory.NPC.Create(file.Id, null)!;
        Need(npc.navigation != null && npc.anim?.Animator != null && npc.npcBattle != null && npc.billboardUi != null && npc.Selectable != null,
            "a live copy misses a reference");
        // Runs the trainer through its item, break, battle, win, lose and idle calls for their
        // effect on the log. Nothing is asserted on the spot; the calling test reads the warnings
        // afterwards.
        npc.anim?.PlayGiveItem();
        npc.anim?.PlayBreak();
        npc.State_BattleRequest(npc.Xform);
        npc.Monster_Heal();
        npc.State_Win();
        npc.State_Lose(0);
        npc.anim?.PlayIdleBoss();
        npc.anim?.GoToIdle();
        // Removes the live copy before the next trainer is checked, so copies do not pile up in
        // the booted scene.
        npc.DestroyNpc();
    }

    /// <summary>
    /// Loads one listed asset. Entries defined in code need no type and load as object, while file
    /// entries are looked up in the type map, and an unmapped path is reported and returned as null
    /// so the caller skips it.
    /// </summary>
    static object? Load(AssetEntry entry, Dictionary<string, Type> types, List<string> problems)
    {
        if (entry.DefinedInCode) return Assets.Load<object>(entry.Path);
        if (!types.TryGetValue(entry.Path, out var type))
        {
            problems.Add($"{entry.Path} has no known asset type");
            return null;
        }
        // The type is known only at run time, so the generic Load is closed over it by reflection.
        // Looking it up by name alone requires Assets to have a single public Load method; an
        // overload would make this line throw.
        var load = typeof(Assets).GetMethod(nameof(Assets.Load))!.MakeGenericMethod(type);
        var asset = load.Invoke(null, [entry.Path]);
        if (asset == null) problems.Add($"{entry.Path} did not load as {type.Name}");
        return asset;
    }

    /// <summary>A screen template must carry the screen class it is named after.</summary>
    static void CheckTemplate(string path, SceneObject template, List<string> problems)
    {
        if (!template.IsTemplate) problems.Add($"{path} is not dormant");
        // The dormant, format and show/hide rules hold for any template, whereas the checks after
        // the path test are for screens alone.
        CheckFormats(path, template, problems);
        CheckOneShowHidePerObject(path, template, problems);
        if (!path.StartsWith(GameManager.StatesPath, StringComparison.Ordinal)) return;
        // What follows StatesPath is taken as the class name, so a template at StatesPath +
        // "Popup_Shop" needs a Popup_Shop trait on its root. Type names are compared without
        // namespace, and a trait in a child object does not count.
        var screen = path[GameManager.StatesPath.Length..];
        if (!template.Traits.Any(t => t.GetType().Name == screen)) problems.Add($"{path} has no {screen} component");
        CheckParts(path, template, problems);
        CheckButtonsReachReceivers(path, template, problems);
    }

    /// <summary>
    /// A second show/hide animation on one object takes the first one's entry pose for its rest pose
    /// and keeps the panel faded out.
    /// </summary>
    static void CheckOneShowHidePerObject(string path, SceneObject template, List<string> problems)
    {
        // Collects the animations of the whole tree and groups them by owning object, so several
        // in one template are fine as long as each sits on its own object.
        var panels = new List<UiShowHide>();
        template.GetAllInChildren(panels, includeInactive: true);
        foreach (var twice in panels.GroupBy(p => p.Owner).Where(g => g.Count() > 1))
            problems.Add($"{path}: {twice.Key.Name} has {twice.Count()} show/hide animations");
    }

    /// <summary>Every button of a screen is bound in the template or held, alone or in a list, by a component that wires it.</summary>
    static void CheckButtonsReachReceivers(string path, SceneObject template, List<string> problems)
    {
        // First gathers the buttons that other components hold in their authored fields, then
        // reports each button that is neither held nor bound through Clicked.Designer. Being held
        // is taken as proof of wiring; whether the holder really subscribes is not tested.
        var traits = new List<Trait>();
        template.GetAllInChildren(traits, includeInactive: true);
        // Compares by identity, so a button is covered only when that very instance is held.
        var held = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var trait in traits)
        {
            // A button's own fields are left out, so one button referring to another does not make
            // it count as received.
            if (trait is CanvasButton) continue;
            foreach (var field in AuthoredFields.Of(trait.GetType()))
            {
                var value = field.GetValue(trait);
                // Looks one level deep: buttons directly in a field or directly in a collection
                // are found, those inside a nested object are not. Strings are excluded because
                // they are enumerable too.
                if (value is IEnumerable items and not string) held.UnionWith(items.OfType<CanvasButton>());
                else if (value is CanvasButton button) held.Add(button);
            }
        }
        foreach (var button in traits.OfType<CanvasButton>())
            if (button.Clicked.Designer.Count == 0 && !held.Contains(button)) problems.Add($"{path}: {button.Owner.Name} reaches no receiver");
    }

    /// <summary>A player template carries the player tag, a solid collider and a controller with every part it names.</summary>
    static void CheckPlayer(string path, SceneObject template, List<string> problems)
    {
        if (template.Tag != PlayerTemplates.PlayerTag) problems.Add($"{path} is not tagged {PlayerTemplates.PlayerTag}");
        if (template.Get<PhysicsShape>() is not { IsTrigger: false }) problems.Add($"{path} has no solid collider");
        var player = template.Get<PlayerController>();
        var animation = template.Get<PlayerAnimation>();
        var fps = template.Get<PlayerCamera_Fps>();
        var parts = new (string name, object? part)[]
        {
            ("controller", player), ("navigation", template.Get<Pivora.CharacterNavigation>()), ("selector", template.Get<Pivora.Selector>()),
            ("trainer selection", template.Get<PlayerSelectorHandler_EnemyNpc>()), ("swipe", template.Get<PlayerMovement_Fps_ThirdPerson>()),
            ("joystick walk", template.Get<PlayerMovement_Rts>()?.lookAtTargetPoint), ("battle driver", template.Get<PlayerBattle>()),
            ("inventory", template.Get<PlayerMonsterInventory>()), ("top-down aim", template.Get<PlayerCamera_Rts>()?.aimPointTarget),
            ("first-person shot", fps?.vitualCamera), ("camera parent", fps?.cameraParent), ("hands", player?.fpsHandVisual),
            ("body", player?.characterVisual), ("outline", player?.characterVisualOutline), ("collect point", player?.collectPoint),
            ("guide line", player?.showAgentPath), ("hand animator", animation?.handAnimator), ("camera animator", animation?.cameraAnimator),
            ("follow point 1", animation?.monsterFollowPointEvolve1), ("follow point 2", animation?.monsterFollowPointEvolve2),
            ("follow point 3", animation?.monsterFollowPointEvolve3),
        };
        foreach (var (name, part) in parts)
            if (part == null) problems.Add($"{path} has no {name}");
        if (template.Get<PlayerMovement_Fps_ThirdPerson_Keyboard>() is not { isActive: true }) problems.Add($"{path} does not walk by keys");
    }

    /// <summary>Texts whose authored content is a format carry its placeholder; the reward popup has a cell template of each kind.</summary>
    static void CheckParts(string path, SceneObject o, List<string> problems)
    {
        // Each trait goes to the first case that matches, and a case matches only when its fault
        // is present, so a healthy trait falls through silently. The null-conditional reads turn a
        // missing reference into a reported fault instead of an exception.
        foreach (var t in o.Traits)
            switch (t)
            {
                // Comparing with "!= true" makes a missing text object fail along with a text that
                // lacks the placeholder.
                case UiRewardItem cell when cell.count?.Text.Contains("{0}") != true:
                    problems.Add($"{path}: reward cell {o.Name} has no count text with {{0}}");
                    break;
                // Comparing with "== false" lets a lock without a panel text pass, unlike the
                // reward and egg cells; a text that exists must contain the placeholder.
                case UiButtonLevelLock levelLock when levelLock.lockPanelText?.Text.Contains("{0}") == false:
                    problems.Add($"{path}: level lock {o.Name} has a panel text without {{0}}");
                    break;
                case UiEggItem egg when egg.eggCountText?.Text.Contains("{0}") != true:
                    problems.Add($"{path}: egg item {o.Name} has no count text with {{0}}");
                    break;
                case UiShopPackBase pack when ShopPackProblem(pack) is { } problem:
                    problems.Add($"{path}: pack {o.Name} {problem}");
                    break;
                case Popup_Shop shop when shop.scrollRect == null || shop.environmentPack == null || shop.specialPanel?.packPrefab == null
                    || shop.dailyEggPanel?.packPrefab == null || shop.gemPanel?.packPrefab == null || shop.coinPanel?.packPrefab == null:
                    problems.Add($"{path} lacks its scroll view, chapter pack or a panel with its pack template");
                    break;
                // The coin pack must be the mini-shop variant, so an ordinary coin pack template
                // is reported here although it would do for the full shop. The gem panel accepts
                // any pack template.
                case Popup_MiniShop mini when mini.coinPanel?.packPrefab is not UiMiniShopCoinPack || mini.gemPanel?.packPrefab == null || mini.title == null:
                    problems.Add($"{path} lacks its title, a mini-shop coin pack template or a gem pack template");
                    break;
                case UiBattleActionButton action when action.Owner.Get<UiButtonCoolDown>() is not { useCoolDown: true }:
                    problems.Add($"{path}: battle button {o.Name} does not cool down");
                    break;
                // The three buttons are tested by type as well as presence, so swapping heal and
                // magic in the template is caught. The bar count must be exactly four.
                case State_Battle battle when battle.playerHealthbars.Count != 4 || battle.opponentHealthbar == null
                    || battle.rage is not UiButton_Battle_SpecialAttack || battle.heal is not UiButton_Battle_Heal || battle.magic is not UiButton_Battle_MagicAttack:
                    problems.Add($"{path} lacks its four player bars, the opponent bar or one of its three buttons");
                    break;
                case Popup_Inventory inventory when inventory.scrollRect == null || inventory.monsterCardPrefab?.Get<UiMonsterCard>() == null
                    || inventory.monsterCardPlus == null || inventory.levelUpPanel == null || inventory.rescuePanel == null || inventory.evolvePanelParent == null
                    || inventory.evolve1Panel == null || inventory.evolve2Panel == null || inventory.evolve3Panel == null || inventory.previewImage == null:
                    problems.Add($"{path} lacks its scroll view, card or plus card, a monster panel or the preview image");
                    break;
                // Each of the four race lists must contain an item template somewhere below it,
                // inactive ones included; a missing list gives null and fails the same test.
                case Critterholm.Deck.Popup_Deck deck when deck.deck == null || deck.backButton == null
                    || new[] { deck.raceAList, deck.raceBList, deck.raceCList, deck.raceDList }.Any(l => l?.Owner.GetInChildren<Critterholm.Deck.UiDeckRaceListItem>(true) == null):
                    problems.Add($"{path} lacks its deck bar, back button or a race list with its item template");
                    break;
                case Popup_Reward popup:
                    // Pairs each prefab slot with the reward type it must carry, so an empty slot
                    // and a cell of the wrong type are both reported.
                    foreach (var (cell, type) in new[] { (popup.coinPrefab, Popup_Reward.RewardType.Coin), (popup.gemPrefab, Popup_Reward.RewardType.Gem), (popup.eggPrefab, Popup_Reward.RewardType.Egg) })
                        if (cell?.Type != type) problems.Add($"{path} has no {type} cell template");
                    break;
            }
        // Goes down into the children whether active or not, passing the same path along so that
        // messages name the template they belong to.
        for (int i = 0; i < o.Xform.ChildCount; i++) CheckParts(path, o.Xform.GetChild(i).Owner, problems);
    }

    /// <summary>
    /// Walks the tree and compares the texts listed in Formats with their placeholders. It reads
    /// the authored text, so it must run before a component fills the format in.
    /// </summary>
    static void CheckFormats(string path, SceneObject o, List<string> problems)
    {
        foreach (var trait in o.Traits)
        {
            // The lookup uses the exact runtime type, so a subclass of a listed component is not
            // checked unless it has its own entry.
            if (!Formats.TryGetValue(trait.GetType(), out var fields)) continue;
            foreach (var (field, placeholders) in fields)
            {
                // GetField sees public fields here. Renaming one without updating Formats makes
                // this line throw, while an empty field or one that is not a CanvasText is
                // reported below as missing.
                var text = trait.GetType().GetField(field)!.GetValue(trait) as CanvasText;
                // Every listed placeholder must occur: a progress text of "{0}" alone fails
                // because "{1}" is absent.
                if (text == null) problems.Add($"{path}: {o.Name} has no {field}");
                else if (placeholders.Any(p => !text.Text.Contains(p))) problems.Add($"{path}: {o.Name}.{field} \"{text.Text}\" lacks {string.Join(" ", placeholders)}");
            }
        }
        for (int i = 0; i < o.Xform.ChildCount; i++) CheckFormats(path, o.Xform.GetChild(i).Owner, problems);
    }

    /// <summary>
    /// A pack needs its buy button and price label; the label carries no localisation key (a key
    /// would overwrite the price), and the labels and counts that show formats keep their {0}.
    /// </summary>
    static string? ShopPackProblem(UiShopPackBase pack)
    {
        // Returns the first fault found, or null for a sound pack. This test comes first because
        // the ones after it read the price label.
        if (pack.purchaseButton == null || pack.packagePriceText == null) return "has no buy button or price label";
        if (pack.packagePriceText.stringKey.Length > 0) return "has a localisation key on its price label";
        // Chooses the texts that must be formats by pack type: special packs need both price and
        // coin count, daily egg packs the price, chapter packs the coin and gem counts. Other
        // packs have none to check.
        var formats = pack switch
        {
            UiShopSpecialPack special => new[] { pack.packagePriceText.textbase, special.coinCountText?.Text },
            UiShopDailyEggPack => [pack.packagePriceText.textbase],
            UiShopEnvironmentPack chapter => [chapter.coinCountText?.Text, chapter.gemCountText?.Text],
            _ => [],
        };
        // A missing text is null and fails the comparison with true. For packs without formats the
        // array is empty, so All holds and no problem is returned.
        return formats.All(f => f?.Contains("{0}") == true) ? null : "has a format text without {0}";
    }

    /// <summary>Asset references and resource index paths anywhere inside an asset or a template's traits.</summary>
    static IEnumerable<string> ReferencedPaths(object asset)
    {
        // One identity set serves the whole asset, so shared objects are walked once and circular
        // references end.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var found = new List<string>();
        if (asset is SceneObject root) WalkTree(root, seen, found);
        else Walk(asset, seen, found);
        return found;
    }

    /// <summary>
    /// Visits the traits of each object and then its children. Walk itself stops at scene objects,
    /// so this is how the hierarchy gets covered.
    /// </summary>
    static void WalkTree(SceneObject o, HashSet<object> seen, List<string> found)
    {
        foreach (var t in o.Traits) Walk(t, seen, found);
        for (int i = 0; i < o.Xform.ChildCount; i++) WalkTree(o.Xform.GetChild(i).Owner, seen, found);
    }

    /// <summary>
    /// Follows authored fields and collection items recursively and adds each path it meets to
    /// found. References are recorded without being opened; the calling test loads them.
    /// </summary>
    static void Walk(object? value, HashSet<object> seen, List<string> found)
    {
        switch (value)
        {
            // Plain strings are not taken for paths. Scene objects and transforms end the walk,
            // because following them from a trait's field would lead out of that trait and through
            // the tree again.
            case null or string or SceneObject or Xform: return;
            case IAssetRef reference:
                // An empty path means that no asset is assigned, which is not treated as a missing
                // one.
                if (reference.Path.Length > 0) found.Add(reference.Path);
                return;
            case ResourceFiles.File file:
                found.Add(file.path);
                return;
        }
        // Simple values hold no references. For other objects Add returns false on a second visit,
        // which breaks cycles; a struct is boxed anew at each read, so it is walked each time it
        // is met.
        if (value.GetType().IsPrimitive || value.GetType().IsEnum || !seen.Add(value)) return;
        if (value is IEnumerable items)
        {
            foreach (var item in items) Walk(item, seen, found);
            return;
        }
        // Traits from assemblies other than the one holding StaticConfigBase are not searched, so
        // asset references in their fields are not followed. Objects that are not traits are
        // searched wherever they are defined.
        if (value is Trait && value.GetType().Assembly != typeof(StaticConfigBase).Assembly) return;
        foreach (var field in AuthoredFields.Of(value.GetType())) Walk(field.GetValue(value), seen, found);
    }
}
