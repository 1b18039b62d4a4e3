using System.Collections.Generic;

namespace Vel;

public abstract partial class Analytics
{
    public static partial class Send
    {
        // What the player does in the world and in battle; each also counts toward the best action.

        /// <summary>stat: "power", "health" or "speed".</summary>
        public static void MonsterLevelUp(string stat)
        {
            Event("level_up", "type", stat);
            FTUE_LevelUp();
            OnEventSend("level_up");
        }

        /// <summary>Carries nothing at all, not even the default parameters.</summary>
        public static void YoutubeButtonClicked()
        {
            Design.NewEvent(Provider.Default, "youtube_clicked", false);
            OnEventSend("youtube_clicked");
        }

        public static void MonsterEvolve() => Counted("evolve");

        /// <summary>targetMonster: the new monster's id with its type name.</summary>
        public static void Hatch(string targetMonster) => Counted("hatch", "target_monster", targetMonster);

        public static void StartBattle(MonsterController opponent, BattleMode mode) =>
            Counted("start_battle", "opponent_monster", MonsterJson(opponent), "battle_type", ModeName(mode));

        /// <summary>
        /// The first counter goes out as the special-attack count and the second as the magic-attack
        /// count; the battle passes them the other way round. Each player monster's entries are keyed
        /// by its race.
        /// </summary>
        public static void EndBattle(MonsterController opponent, IReadOnlyList<MonsterController> playerMonsters, BattleMode mode, bool won,
            int firstAttackCount, int secondAttackCount, int healCount, float duration)
        {
            Counted("end_battle",
                "opponent_monster", MonsterJson(opponent),
                "battle_type", ModeName(mode),
                "result", won ? "win" : "lose",
                "player_heal_count", healCount,
                "player_special_attack_count", firstAttackCount,
                "player_magic_attack_count", secondAttackCount,
                "duration", duration,
                "player_monster_type", ByRace(playerMonsters, m => m.Type),
                "player_monster_evolve", ByRace(playerMonsters, m => m.EvolveLevel),
                "player_monster_level", ByRace(playerMonsters, m => m.Level),
                "player_monster_health", ByRace(playerMonsters, m => m.HealthLeft));
        }

        public static void DeckEquip(int monsterType) => Counted("deck_equip", "monster_type", monsterType);

        public static void EnterArea(string area) => Counted("area_enter", "area", area);

        public static void EnvironmentChanged(int envId) => Counted("environment_changed", "env_id", envId);

        /// <summary>Raises the profile's snapshot number first and sends the new one.</summary>
        public static void Snapshot()
        {
            Profile.SnapshotNumber += 1;
            Counted("snapshot", "number", Profile.SnapshotNumber);
        }

        /// <summary>Carries the kind's name beside the progress percentage.</summary>
        public static void UpdateDailyChallenge(ChallengeConfig.DailyChallengeType kind, int progress) =>
            Counted("dc_update_progress", "challenge_type", kind.ToString(), "progress", progress);

        static string MonsterJson(MonsterController monster) =>
            json.Add("id", monster.IdWithTypeName).Add("power", monster.PowerLevel).Add("health", monster.HealthLevel)
                .Add("speed", monster.SpeedLevel).Add("evolve", monster.EvolveLevel).GetJsonAndClear();

        static string ModeName(BattleMode mode) => mode.ToString().ToLowerInvariant();

        static string ByRace(IReadOnlyList<MonsterController> monsters, System.Func<MonsterController, long> value)
        {
            foreach (var monster in monsters) json.Add(monster.race.ToString().ToLowerInvariant(), value(monster));
            return json.GetJsonAndClear();
        }
    }
}
