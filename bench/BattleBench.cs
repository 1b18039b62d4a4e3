using System;
using System.Collections.Generic;
using Critterholm;
using Economy;
using Platform;
using Platform.Desktop;
using Platform.Testing;
using Console = System.Console;

namespace Bench;

/// <summary>
/// A boss battle mid-fight in the test arena: four player monsters against one boss, attacks
/// landing with their effects and damage numbers, the special attack pressed whenever it is ready.
/// Headless beside an empty frame; with <c>--drawn</c> (under <c>xvfb-run -a</c> without a display)
/// also drawn, as a ratio to the empty frame of the same run.
/// </summary>
static class BattleBench
{
    const string Name = "boss battle, 4 monsters, mid-fight";
    const int MeasuredFrames = 600;
    // Hit points a thousand times the default keep the fight going through warm-up and the timed frames.
    const float LongFightHealth = 1000;
    const double IntroSeconds = 3, MidFightSeconds = 6, LoadSeconds = 10;
    const int BossType = 12;
    static readonly int[] PlayerTypes = [0, 1, 2, 3];

    public static void Run() => SceneBench.Run(Name, MeasuredFrames, MeasureBattle);

    static FrameTimer.Figures MeasureBattle(DesktopBackend? window)
    {
        using var host = BootGame();
        try
        {
            var pressRage = StartBattle(host);
            var boss = Vel.PlayInfo.battleInfo.OpponentMonster!.Health;
            int before = boss.healthLeft;
            var figures = SceneBench.Frames(host, window, pressRage, MeasuredFrames);
            Console.WriteLine($"  (boss hit points {before} -> {boss.healthLeft} of {boss.maxHealth} over warm-up and timed frames;"
                + $" battle ended: {Vel.PlayInfo.battleInfo.IsEnded})");
            return figures;
        }
        finally { EconomyUtils.consoleBattleHealthMultiplier = 1; }
    }

    static HeadlessHost BootGame()
    {
        var host = new HeadlessHost(seed: 1).Boot(StartScene.Plan(), StartScene.Name);
        bool loaded = false;
        Infrastructure.Loader.OnLoadCompleted += () => loaded = true;
        if (!host.RunUntil(() => loaded && !Popup_Loading.IsOpen, LoadSeconds)) Console.WriteLine("the game did not finish loading");
        return host;
    }

    /// <summary>Sets the boss battle up, starts it and runs into the fight; returns the per-frame special-attack press.</summary>
    static Action StartBattle(HeadlessHost host)
    {
        EconomyUtils.consoleBattleHealthMultiplier = LongFightHealth;
        TestArena.Build();
        var battle = Vel.PlayInfo.battleInfo;
        battle.Reset();
        var players = new List<MonsterController>(PlayerTypes.Length);
        foreach (int type in PlayerTypes)
            if (Monster(type, isEnemy: false) is { } monster) players.Add(monster);
        var boss = Monster(BossType, isEnemy: true);
        var trainer = Vel.Factory.NPC.Create(1, Playground.Instance.Xform);
        if (trainer == null || boss == null) throw new InvalidOperationException("the test arena's trainer or boss template is missing");
        trainer.npcBattleMode = BattleMode.Boss;
        trainer.currentMonster = boss;
        battle.Opponent = trainer;
        battle.OpponentMonster = boss;
        battle.PlayerMonsters = players;

        UiIntroBattlePanel.ShowStart();
        var screen = Tessark.GameManager.OpenState<State_Battle>(resetStack: true)
            ?? throw new InvalidOperationException("the battle screen did not open");
        screen.Setup();
        host.RunFor(IntroSeconds);
        screen.startBattle?.Press();
        host.RunFor(MidFightSeconds);
        var rage = screen.rage;
        return () =>
        {
            if (rage != null && rage.Interactable) rage.MainButtonOnClick();
        };
    }

    static MonsterController? Monster(int type, bool isEnemy) =>
        Vel.Factory.Monster.CreateAsGamePlayById(Vel.Factory.Monster.MonsterFile.GetIdFromTypeAndLevel(type, 1))?.Setup(null, isEnemy, 0, 0, 0);
}
