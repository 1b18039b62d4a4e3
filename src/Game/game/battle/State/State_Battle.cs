/*
 * Runs one battle screen from placement to result, around the shared battle record in
 * PlayInfo.battleInfo, which must hold the opponent and both sides' monsters before Setup is
 * called. Setup copies the record into fields, places the two sides and subscribes the handlers to
 * the monsters' events; from then on the monsters drive the screen through those events. The start
 * press schedules the two activations, a player death goes through OnPlayerLosing and its answer,
 * and an opponent death goes straight to the win. All endings meet in FinishGame, where the
 * record's IsEnded flag lets only the first result count. OnDestroying takes the handlers off
 * again.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Economy;
using Pivora;
using Platform;
using Tessark;
using Vel;

namespace Critterholm;

/// <summary>
/// The screen of one real-time battle. <see cref="Setup"/> builds it right after it opens: the
/// battle is counted, its reward computed, everyone placed on the arena of the current environment
/// with a fresh model, and the bars and buttons bound. The fight runs from the start press (the
/// player's side 0.1 s later, the trainer's after the economy's start gap plus 0.1 s) until a player
/// death hands over to the pre-lose popup or the opponent's death wins; <see cref="FinishGame"/>
/// ends it once whatever reports it. The monsters and the drivers do the fighting; this screen only
/// starts, stops and watches them. The back key does nothing here: the state opens with a reset history.
/// </summary>
public class State_Battle : GameState
{
    const string Page = "state_battle";
    const float PlayerStartDelay = 0.1f;
    const float CameraBlend = 1f;
    /// <summary>
    /// Seconds between the opponent's intro effect and those of the player's monsters.
    /// </summary>
    const float PlayerIntroDelay = 0.8f;

    public CanvasButton? startBattle;
    public UiButtonBase? rage;
    public UiButtonBase? heal;
    public UiButtonBase? magic;
    public List<UiBattleHealthbar> playerHealthbars = new();
    public UiBattleHealthbar? opponentHealthbar;
    public float updateHealthBarValueSpeed = 1;
    public float updateDelayedHealthBarValueSpeed = 0.5f;
    public DesignerEvent _OnPlayerMonsterNormalAttack = new();
    public DesignerEvent _OnPlayerMonsterSpecialAttack = new();
    public DesignerEvent _OnPlayerMonsterMagicAttack = new();
    public DesignerEvent _OnOpponentMonsterNormalAttack = new();
    public DesignerEvent _OnOpponentMonsterSpecialAttack = new();
    public DesignerEvent _OnOpponentMonsterMagicAttack = new();

    public PlayerController? player;
    public List<MonsterController> playerMonsters = new();
    public NpcController? opponent;
    public MonsterController? opponentMonster;
    public BattleFieldModel? battlePointData;
    public float deltaTime;

    /// <summary>
    /// Each handler is built once and kept, so OnDestroying removes exactly the delegate that was
    /// added. This matters most for the vibration lambdas: the same lambda written out a second
    /// time need not compare equal, and -= would then remove nothing.
    /// </summary>
    readonly Action onPlayerLosing, onWin, onPlayerNormal, onPlayerSpecial, onPlayerMagic, onOpponentNormal, onOpponentSpecial, onOpponentMagic;
    readonly Action vibrateNormal, vibrateSpecial, vibrateMagic;
    Action? activatePlayer, activateOpponent;
    /// <summary>
    /// Set by the first start press and not cleared in this class, so one instance serves one
    /// battle.
    /// </summary>
    bool isPressedStart;

    public State_Battle()
    {
        onPlayerLosing = OnPlayerLosing;
        onWin = FinishGame_Win;
        onPlayerNormal = OnPlayerMonsterNormalAttack;
        onPlayerSpecial = OnPlayerMonsterSpecialAttack;
        onPlayerMagic = OnPlayerMonsterMagicAttack;
        onOpponentNormal = OnOpponentMonsterNormalAttack;
        onOpponentSpecial = OnOpponentMonsterSpecialAttack;
        onOpponentMagic = OnOpponentMonsterMagicAttack;
        // The config is read inside the lambda, at the moment of the attack, not when the screen
        // is built.
        vibrateNormal = static () => Vel.Config.Vibration.NormalAttack();
        vibrateSpecial = static () => Vel.Config.Vibration.SpecialAttack();
        vibrateMagic = static () => Vel.Config.Vibration.MagicAttack();
    }

    static Vel.Info.BattleInfo Battle => PlayInfo.battleInfo;

    /// <summary>
    /// Turns true on a player death and false again only on a revive; after a lost answer it stays
    /// true, with IsEnded set as well.
    /// </summary>
    public bool IsInPreLose { get; private set; }

    /// <summary>From the start press while neither in pre-lose nor ended: the only time the player's actions act.</summary>
    public bool IsRunning => isPressedStart && !IsInPreLose && !Battle.IsEnded;

    /// <summary>The battle screen that is open, or none.</summary>
    public static State_Battle? Current => GameManager.CurrentState as State_Battle;

    public void Setup()
    {
        // Lets several buttons be touched at once during the fight; FinishGame switches it off
        // again.
        Touches.MultiTouch = true;
        Battle.IsStarted = true;
        var mode = Battle.Mode;
        CountSession(mode);
        SetupReward(mode);

        // These fields must be filled before the two side set-ups, which read them instead of the
        // record.
        opponent = Battle.Opponent;
        opponentMonster = Battle.OpponentMonster;
        player = PlayInfo.player.controller;
        playerMonsters = Battle.PlayerMonsters;

        var environments = Playground.EnvController;
        // Only a boss battle has its own section; campaign and both chest modes share the campaign
        // arena.
        BattleSectionBase? section = mode == BattleMode.Boss ? environments?.CurrentBattleSection_Boss : environments?.CurrentBattleSection_Campaign;
        // Without an environment or section a fresh field model is used, so the steps below can
        // rely on it being non-null.
        battlePointData = section?.BattleFieldModel ?? new BattleFieldModel();

        // The player's side goes first: its State_Battle moves the player to the battle point, and
        // the opponent's set-up then hands the player's transform to the trainer.
        SetupPlayerSide();
        SetupOpponentSide(mode);
        CameraController.SetupAsPlayer(Zone.Battle, CameraBlend);
        if (opponent != null) environments?.Setup_BattleStart(opponent);
        RunRoutine(DoIntro(mode));

        // The action buttons stay off until the start press runs StartButton on them. The
        // callbacks set below raise the use counts in the battle record, which FinishGame reports
        // to analytics.
        SetButtonObjectsActive(false);
        startBattle?.Clicked.Add(OnStartPressed);
        (rage as UiBattleActionButton)?.Setup(() => Battle.playerSpecialAttackCount++);
        (heal as UiBattleActionButton)?.Setup(() => Battle.playerHealCount++);
        (magic as UiBattleActionButton)?.Setup(() => Battle.playerMagicAttackCount++);

        // Kept in the record because the win screen places the reward chest from there, not from
        // this state.
        Battle.RewardPoint = battlePointData.winRewardPoint;
        if (opponentMonster != null) Vel.Analytics.Send.StartBattle(opponentMonster, mode);
        SendFirstStart(mode);
        OldAudioPlayer.TransitionTo(OldAudioPlayer.AudioPlayerSnapshots.StateBattle, 1f);
        PlayInfo.StartBattle(Battle);
        player?.HideHelperPath();
    }

    static void CountSession(BattleMode mode)
    {
        // The total rises in every mode; a special guarded chest has no counter of its own and
        // shows up only here.
        Vel.Profile.BattleSession++;
        if (mode == BattleMode.Campaign) Vel.Profile.CampaignBattleSession++;
        else if (mode == BattleMode.Boss) Vel.Profile.BossBattleSession++;
        else if (mode == BattleMode.GuardedChest) Vel.Profile.GuardedChestBattleSession++;
    }

    /// <summary>
    /// Draws the reward once and stores it in the record, where the win screen reads it. Calling
    /// PreviewReward again later could give other amounts than the ones stored here.
    /// </summary>
    void SetupReward(BattleMode mode)
    {
        Battle.duration = 0;
        Battle.RewardModel = new BattleRewardModel();
        var (coins, gems, eggs) = PreviewReward(mode);
        Battle.RewardModel.SetReward(coins, gems, eggs);
    }

    /// <summary>The economy's reward for a win of the current battle; each call draws afresh.</summary>
    public static (long coins, int gems, List<EggPack> eggs) PreviewReward(BattleMode mode)
    {
        // A missing opponent monster counts as level 0; likewise a missing chest gives id or slot
        // 0 below.
        int level = Battle.OpponentMonster?.Level ?? 0;
        var npc = Battle.Opponent;
        // Campaign has no arm of its own and takes the default one, which depends on the level
        // alone.
        return mode switch
        {
            BattleMode.Boss => EconomyUtils.CalculateBossBattleReward(Vel.Profile.PlayerEcoModel, level),
            BattleMode.GuardedChest => EconomyUtils.CalculateGuardedChestReward(Vel.Profile.PlayerEcoModel, npc?.GuardedChest?.Id ?? 0,
                Playground.EnvController?.GuardedChestCount ?? 0, level),
            BattleMode.SpecialGuardedChest => EconomyUtils.CalculateSpecialGuardedChestReward(Vel.Profile.PlayerEcoModel, npc?.SpecialGuardedChest?.Slot ?? 0),
            _ => EconomyUtils.CalculateNormalBattleReward(level),
        };
    }

    void SetupPlayerSide()
    {
        var field = battlePointData!;
        player?.State_Battle(field.playerPoint, playerMonsters, opponentMonster);
        // All bars go off first and one per monster comes back on, so with three bars and two
        // monsters the third stays hidden.
        foreach (var bar in playerHealthbars) bar.Owner.SetOwnActive(false);
        for (int i = 0; i < playerMonsters.Count; i++)
        {
            var monster = playerMonsters[i];
            var detail = EconomyUtils.GetPlayerBattleDetail(monster.PowerLevel, monster.HealthLevel, monster.SpeedLevel);
            // A player monster gets the miss share only when the opponent has a race and it
            // differs from its own. Same race, an opponent of race None or no opponent gives 0;
            // the opponent's own model always gets 0.
            float miss = opponentMonster != null && opponentMonster.race != MonsterRace.None && opponentMonster.race != monster.race
                ? EconomyUtils.DifferentRaceMissEffect
                : 0;
            var model = ModelOf(detail, miss);
            var bar = i < playerHealthbars.Count ? playerHealthbars[i] : null;
            bar?.Owner.SetOwnActive(true);
            // Monsters beyond the list of points fall back to the player's point: with two points,
            // the third monster (index 2) stands there.
            var point = i < field.playerMonsterPoints.Count ? field.playerMonsterPoints[i] : field.playerPoint;
            // With no point at all the monster stays where it is, but its battle component still
            // needs the model to fight.
            if (point != null) monster.State_Battle(point, model);
            else monster.MonsterBattleComponent?.Setup(model);
            // OnPlayerLosing does not look at the rest of the team, so in a team of three the
            // first death already stops the fight.
            monster.OnDeath += onPlayerLosing;
            Bind(monster, bar, model.maxHealth);
            monster.OnNormalAttack += onPlayerNormal;
            monster.OnSpecialAttack += onPlayerSpecial;
            monster.OnMagicAttack += onPlayerMagic;
        }
        var follower = player?.CurrentMonster;
        // A follower that does not fight in this battle is hidden; this class does not show it
        // again.
        if (follower != null && !playerMonsters.Contains(follower)) follower.Owner.SetOwnActive(false);
    }

    void SetupOpponentSide(BattleMode mode)
    {
        var monster = opponentMonster;
        if (monster == null) return;
        // Boss stats also take the size of the player's team, so playerMonsters must be set before
        // this point.
        var detail = mode == BattleMode.Boss
            ? EconomyUtils.GetBossBattleDetail(playerMonsters.Count, monster.PowerLevel, monster.HealthLevel, monster.SpeedLevel)
            : EconomyUtils.GetEnemyBattleDetail(monster.PowerLevel, monster.HealthLevel, monster.SpeedLevel);
        var model = ModelOf(detail, 0);
        var field = battlePointData!;
        // Without a trainer point the trainer's own transform is passed, which keeps him where he
        // stands.
        opponent?.State_Battle(field.opponentNpcPoint ?? opponent.Xform, player?.Xform, monster, playerMonsters);
        if (field.opponentMonsterPoint != null) monster.State_Battle(field.opponentMonsterPoint, model);
        else monster.MonsterBattleComponent?.Setup(model);
        monster.OnDeath += onWin;
        Bind(monster, opponentHealthbar, model.maxHealth);
        monster.OnNormalAttack += onOpponentNormal;
        monster.OnSpecialAttack += onOpponentSpecial;
        monster.OnMagicAttack += onOpponentMagic;
        // Vibration hangs on the opponent's attacks only; the player's side gets no such handlers
        // in SetupPlayerSide.
        monster.OnNormalAttack += vibrateNormal;
        monster.OnSpecialAttack += vibrateSpecial;
        monster.OnMagicAttack += vibrateMagic;
    }

    /// <summary>
    /// Builds a new model on each call, so no two monsters share one. The miss share comes
    /// separately because it depends on the pairing, not on the monster's levels.
    /// </summary>
    static BattleModel ModelOf(BattleDetail detail, float miss) => new()
    {
        maxHealth = detail.initialHealth,
        normalAttackPower = detail.attackPower,
        normalAttackCD = detail.attackCD,
        specialAttackPower = detail.specialPower,
        specialAttackCD = detail.specialCD,
        magicAttackPower = detail.magicPower,
        magicAttackCD = detail.magicCD,
        healPercent = detail.healPercent,
        healCD = detail.healCD,
        attackMissPercent = miss,
    };

    /// <summary>A missing icon hides its image; without a bar the monster still gets its hit points.</summary>
    void Bind(MonsterController monster, UiBattleHealthbar? bar, int maxHealth)
    {
        if (bar != null)
        {
            ShowIcon(bar.monsterRaceIcon, Vel.Factory.Monster.GetRaceIcon(monster.race));
            ShowIcon(bar.monsterIcon, monster.Icon);
        }
        monster.SetupHealthBar(maxHealth, bar?.progressBar, bar?.delayedProgressBar, bar?.healthLeftText, bar?.maxHealthText,
            updateHealthBarValueSpeed, updateDelayedHealthBarValueSpeed);
    }

    static void ShowIcon(CanvasImage? image, SpriteAsset? icon)
    {
        if (image == null) return;
        image.Sprite = icon;
        image.Enabled = icon != null;
    }

    static void SendFirstStart(BattleMode mode)
    {
        switch (mode)
        {
            case BattleMode.Campaign:
                // The first monster's race stands for the whole team; an empty team reports None.
                Vel.Analytics.Send.FTUE_StartBattleCampaign(Battle.PlayerMonsters.Count > 0 ? Battle.PlayerMonsters[0].race : MonsterRace.None);
                break;
            case BattleMode.Boss:
                Vel.Analytics.Send.FTUE_StartBattleBoss();
                break;
            case BattleMode.GuardedChest:
                Vel.Analytics.Send.FTUE_StartBattleGuarded();
                break;
            default:
                Vel.Analytics.Send.FTUE_StartBattleSpecialGuarded();
                break;
        }
    }

    /// <summary>
    /// Runs beside the start button and does not hold it back. Monsters may be destroyed during the
    /// waits, hence the checks after each one.
    /// </summary>
    IEnumerator DoIntro(BattleMode mode)
    {
        var sounds = Vel.Factory.Sounds;
        OldAudioPlayer.Play(mode == BattleMode.Boss ? sounds.bossCampBattleStateOpen : sounds.battleStateOpen);
        yield return Wait.Seconds(Vel.Config.BattleState.introCameraMoveDuration);
        if (opponentMonster != null && !Scenes.IsGone(opponentMonster)) opponentMonster.ShowIntroEffect();
        yield return Wait.Seconds(PlayerIntroDelay);
        foreach (var monster in playerMonsters)
            if (!Scenes.IsGone(monster)) monster.ShowIntroEffect();
    }

    void SetButtonObjectsActive(bool on)
    {
        rage?.Owner.SetOwnActive(on);
        heal?.Owner.SetOwnActive(on);
        magic?.Owner.SetOwnActive(on);
    }

    void OnStartPressed()
    {
        // A second press would schedule both activations again and restart the cooldowns.
        if (isPressedStart) return;
        isPressedStart = true;
        Vel.Analytics.Send.ButtonClicked("start_battle", Page);
        activatePlayer ??= ActivatePlayer;
        activateOpponent ??= ActivateOpponent;
        MonoDelayCall.DelayCall(PlayerStartDelay, activatePlayer);
        // Both delays count from the press, so the trainer lags by exactly the gap: a gap of 0.5
        // s, for example, would start the player at 0.1 s and the trainer at 0.6 s.
        MonoDelayCall.DelayCall(EconomyUtils.EnemyBattleStartGap + PlayerStartDelay, activateOpponent);
        startBattle?.Owner.SetOwnActive(false);
        StartButton(rage);
        StartButton(heal);
        StartButton(magic);
        // OnFrame has been adding time since the screen opened. Zeroing here drops the wait: 4 s
        // before the press and 30 s of fight are reported as 30 s.
        Battle.duration = 0;
    }

    static void StartButton(UiButtonBase? button)
    {
        if (button == null) return;
        UiShowHide.ShowAll(button.Xform);
        var lockAddOn = button.Owner.Get<UiButtonLevelLock>();
        // A level-locked button is shown but gets no cooldown; a button without a lock add-on
        // counts as unlocked.
        if (lockAddOn == null || !lockAddOn.IsLocked) button.Owner.Get<UiButtonCoolDown>()?.StartCoolingDown();
    }

    // The delayed activations come back after the state may have moved on: a battle that ended or
    // is waiting in the pre-lose popup must stay still.
    void ActivatePlayer()
    {
        if (CanActivate) player?.ActiveBattle();
    }

    void ActivateOpponent()
    {
        if (CanActivate) opponent?.ActiveBattle();
    }

    /// <summary>
    /// Does not ask for the start press, as IsRunning does, because the activations are scheduled
    /// only by that press.
    /// </summary>
    bool CanActivate => !Scenes.IsGone(this) && !IsInPreLose && !Battle.IsEnded;

    public void OnPlayerLosing()
    {
        if (IsInPreLose || Battle.IsEnded) return;
        opponent?.DeActiveBattle();
        player?.DeActiveBattle();
        // Must be set before the handler is called: an answer given at once clears it in
        // OnLosingAnswered, and setting it afterwards would leave a revived battle stuck in
        // pre-lose.
        IsInPreLose = true;
        var losing = Infrastructure.PlayInfo.onLosing;
        // With nobody to offer a revive, the battle is lost directly.
        if (losing == null) FinishGame_Lose();
        else losing(OnLosingAnswered);
    }

    /// <summary>
    /// Restarts the fight after a revive, both sides at once without the opening gap. It does not
    /// restore the dead monster; that has to be done by whoever gives the answer.
    /// </summary>
    void OnLosingAnswered(bool lost)
    {
        if (Battle.IsEnded) return;
        if (lost)
        {
            FinishGame_Lose();
            return;
        }
        IsInPreLose = false;
        Log.Info("Player has been Revived");
        CameraController.SetupAsPlayer(Zone.Battle, CameraBlend);
        opponent?.ActiveBattle();
        player?.ActiveBattle();
    }

    public void FinishGame_Win() => FinishGame(true);

    public void FinishGame_Lose() => FinishGame(false);

    public void FinishGame(bool winner)
    {
        var battle = Battle;
        // The first result stands: if both sides die in the same frame, whichever death is
        // reported first decides.
        if (battle.IsEnded) return;
        Touches.MultiTouch = false;
        // Set before the hand-over, so that a death or a second finish raised by the calls below
        // returns at once.
        battle.IsEnded = true;
        var mode = battle.Mode;
        Vel.Profile.BattleResults.Add(new BattleResultModel(mode, winner));
        if (winner) HandOverWin();
        else HandOverLose();
        if (opponentMonster != null)
            Vel.Analytics.Send.EndBattle(opponentMonster, playerMonsters, mode, winner, battle.playerMagicAttackCount,
                battle.playerSpecialAttackCount, battle.playerHealCount, battle.duration);
        PlayInfo.EndBattle(battle);
        rage?.Hide();
        heal?.Hide();
        magic?.Hide();
        // After a pre-lose both sides have already been stopped; on a win this is what stops them.
        opponent?.DeActiveBattle();
        player?.DeActiveBattle();
    }

    void HandOverWin()
    {
        Battle.IsWinner = true;
        // The handler is looked up when the delay runs out, not now. It receives Back, so the
        // screen that follows can close this one.
        MonoDelayCall.DelayCall(Vel.Config.WinState.openStateDelay, () => Infrastructure.PlayInfo.onWin?.Invoke(Back));
        player?.State_Win();
        opponent?.State_Lose(0);
        CameraController.SetupAs_Win_Battle(CameraBlend);
    }

    void HandOverLose()
    {
        Battle.IsWinner = false;
        // Passes the whole team, whose state, deaths included, is written back to the profile.
        player?.State_Lose(playerMonsters);
        opponent?.State_Win();
        CameraController.SetupAs_Lose_Battle(CameraBlend);
        MonoDelayCall.DelayCall(Vel.Config.LoseState.openStateDelay, () => Infrastructure.PlayInfo.onLosed?.Invoke(Back));
    }

    public void OnPlayerMonsterNormalAttack() => _OnPlayerMonsterNormalAttack.Raise();
    public void OnPlayerMonsterSpecialAttack() => _OnPlayerMonsterSpecialAttack.Raise();
    public void OnPlayerMonsterMagicAttack() => _OnPlayerMonsterMagicAttack.Raise();
    public void OnOpponentMonsterNormalAttack() => _OnOpponentMonsterNormalAttack.Raise();
    public void OnOpponentMonsterSpecialAttack() => _OnOpponentMonsterSpecialAttack.Raise();
    public void OnOpponentMonsterMagicAttack() => _OnOpponentMonsterMagicAttack.Raise();

    protected override void OnStarted() => PlayInfo.input.allowed = false;

    /// <summary>
    /// Counts from opening to closing, with no check for start, pre-lose or end. Profile.BattleTime
    /// therefore includes the waiting, and time in the pre-lose popup also enters the duration;
    /// frames after FinishGame come too late for its analytics.
    /// </summary>
    protected override void OnFrame()
    {
        deltaTime = Clock.Delta;
        Vel.Profile.BattleTime += deltaTime;
        Battle.duration += deltaTime;
    }

    public override float PreClose()
    {
        Vel.Analytics.Send.ClosePage(Page);
        return base.PreClose();
    }

    protected override void OnDestroying()
    {
        // The monsters can outlive this screen, and a handler left on them would call into a
        // destroyed state. Relies on the list still holding the monsters that were bound in Setup.
        foreach (var monster in playerMonsters)
        {
            if (Scenes.IsGone(monster)) continue;
            monster.OnDeath -= onPlayerLosing;
            monster.OnNormalAttack -= onPlayerNormal;
            monster.OnSpecialAttack -= onPlayerSpecial;
            monster.OnMagicAttack -= onPlayerMagic;
        }
        var opponentSide = opponentMonster;
        // Returns from the whole method, so any clean-up that does not concern the opponent has to
        // come before this line.
        if (opponentSide == null || Scenes.IsGone(opponentSide)) return;
        opponentSide.OnDeath -= onWin;
        opponentSide.OnNormalAttack -= onOpponentNormal;
        opponentSide.OnSpecialAttack -= onOpponentSpecial;
        opponentSide.OnMagicAttack -= onOpponentMagic;
        opponentSide.OnNormalAttack -= vibrateNormal;
        opponentSide.OnSpecialAttack -= vibrateSpecial;
        opponentSide.OnMagicAttack -= vibrateMagic;
    }
}
