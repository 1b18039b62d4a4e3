using System;
using Economy;
using Platform;

namespace Critterholm.Tests.GameEconomy;

/// <summary>
/// The economy's state is static: its tests run one at a time, each on fresh code-default
/// settings, the console values at 1 and a seeded generator, and leave it as a run starts,
/// so later tests read the shipped settings.
/// </summary>
public abstract class EconomyFixture : IDisposable
{
    public const int Seed = 1234;

    protected EconomyFixture()
    {
        EconomyUtils.defaultSettings = new EconomySetting();
        EconomyUtils.alternativeSettings = new EconomySetting();
        EconomyUtils.consoleEconomySettingId = 1;
        EconomyUtils.consoleBattleCooldownMultiplier = 1;
        EconomyUtils.consoleBattleHealthMultiplier = 1;
        EconomyMath.Random = new Rng(Seed);
    }

    protected static EconomySetting Settings => EconomyUtils.defaultSettings;

    /// <summary>A generator that repeats the draws the formulas will make.</summary>
    protected static Rng Replica() => new(Seed);

    /// <summary>Random factors at exactly 1, as the tables of figures assume.</summary>
    protected static void NoRandomFactor() => Settings.randomRange = 0;

    protected static PlayerEcoModel Player(params MonsterEcoModel[] monsters) => new() { monsters = [.. monsters] };

    protected static PlayerEcoModel PlayerAtLevel(int level) => Player(new MonsterEcoModel(0, level, 0, 1));

    public void Dispose()
    {
        EconomyMath.Random = Rng.Shared;
        EconomyUtils.Reset();
    }
}

[CollectionDefinition("Economy")]
public sealed class EconomyCollection;
