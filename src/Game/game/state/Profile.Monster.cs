using Critterholm;
using Economy;
using Platform;

namespace Vel;

public abstract partial class Profile
{
    /// <summary>
    /// The monster list: one entry per owned type, found by type and created only when none
    /// exists, never removed. Nothing here saves except the first-run seeding.
    /// </summary>
    public static class Monster
    {
        /// <summary>
        /// Adds eggs, first creating an egg entry (stage 0, levels 0) for a type never seen. False,
        /// changing nothing, for a type outside 0..15 or a count of 0 or less: either would make an
        /// entry or a balance that no monster has.
        /// </summary>
        public static bool EarnMonsterEgg(int monsterType, int count)
        {
            if (!IsMonsterType(monsterType) || count <= 0) return false;
            var entry = GetMonsterProfileByType(monsterType);
            if (entry == null)
            {
                AddMonster(monsterType, 0, 0, 0, 0);
                entry = GetMonsterProfileByType(monsterType)!;
            }
            entry.eggsCount += count;
            return true;
        }

        /// <summary>False, changing nothing, without an entry, with fewer eggs than count, or for a negative count (which would add eggs).</summary>
        public static bool SpendMonsterEgg(int monsterType, int count)
        {
            if (count < 0 || GetMonsterProfileByType(monsterType) is not { } entry || entry.eggsCount < count) return false;
            entry.eggsCount -= count;
            return true;
        }

        /// <summary>Appends an entry; meant for a type without one. Nothing for a type outside 0..15 or a stage outside 0..3.</summary>
        public static void AddMonster(int monsterType, int evolveLevel, int powerLevel, int healthLevel, int speedLevel)
        {
            if (!IsMonsterType(monsterType) || evolveLevel < 0 || evolveLevel > EconomyUtils.MonsterMaxEvolve) return;
            Data.monsters.Add(new MonsterProfileModel
            {
                type = monsterType,
                evolveLevel = evolveLevel,
                powerLevel = powerLevel,
                healthLevel = healthLevel,
                speedLevel = speedLevel,
            });
        }

        /// <summary>The first entry of the type; a plain loop, since the badge pass asks this for every pedestal.</summary>
        public static MonsterProfileModel? GetMonsterProfileByType(int monsterType)
        {
            foreach (var entry in Data.monsters)
                if (entry.type == monsterType) return entry;
            return null;
        }

        /// <summary>The entry's level sum; -1 without an entry.</summary>
        public static int GetMonsterLevelByType(int type) => GetMonsterProfileByType(type)?.Level ?? -1;

        /// <summary>An entry of the type is hatched and not dead.</summary>
        public static bool HasAliveMonsterByType(int monsterType) => Data.monsters.Exists(m => m.type == monsterType && !m.IsEgg && !m.isDead);

        /// <summary>Copies the scene monster's stage, levels and dead flag into the entry of its type; nothing without one.</summary>
        public static void UpdateMonsterProfileByTypeAsHatched(MonsterController? monster)
        {
            if (monster == null || GetMonsterProfileByType(monster.Type) is not { } entry) return;
            entry.type = monster.Type;
            entry.evolveLevel = monster.EvolveLevel;
            entry.powerLevel = monster.PowerLevel;
            entry.healthLevel = monster.HealthLevel;
            entry.speedLevel = monster.SpeedLevel;
            entry.isDead = monster.IsDead;
        }

        /// <summary>
        /// The first-run seeding, once per player: one egg of each monster template the
        /// configuration's preset lists, the last template's type becoming the last used one; then
        /// the flag is cleared and the profile saved, also for an empty list. Nothing when the player
        /// owns monsters already or was seeded before.
        /// </summary>
        public static void HandleDefaultSeed()
        {
            var data = Data;
            if (data.monsters.Count > 0 || !data.isFirstTime) return;
            data.monsters.Clear();
            foreach (var reference in Config.ProfilePreset.firstMonstersAsEgg)
            {
                var template = reference.Value?.Get<MonsterController>();
                if (template == null || !IsMonsterType(template.Type))
                {
                    Log.Warn("The first-run monster \"" + reference.Path + "\" is no monster template; no egg for it");
                    continue;
                }
                SeedEgg(template);
                data.lastUsedMonsterType = template.Type;
            }
            data.isFirstTime = false;
            Save();
        }

        // Two templates of one type give that type two eggs, never a second entry.
        static void SeedEgg(MonsterController template)
        {
            var entry = GetMonsterProfileByType(template.Type);
            if (entry == null)
            {
                entry = new MonsterProfileModel
                {
                    type = template.Type,
                    evolveLevel = template.EvolveLevel,
                    powerLevel = template.PowerLevel,
                    healthLevel = template.HealthLevel,
                    speedLevel = template.SpeedLevel,
                };
                Data.monsters.Add(entry);
            }
            entry.eggsCount++;
        }

        static bool IsMonsterType(int type) => type >= 0 && type < EconomyUtils.MonsterTypeCount;
    }
}
