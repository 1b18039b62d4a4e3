/*
 * Switches the player between exploring, home, battle and its outcomes by setting the input gate,
 * navigation, selection, look and animation directly. No field records the current mode, so
 * whatever an entry leaves untouched carries over from the one before: a battle switches the
 * navigation wrapper and the selector off, and the explore entries turn them on again. Each entry
 * raises its event last, so handlers see the finished state.
 */
using System.Collections.Generic;
using Critterholm;
using Platform;
using Vel;

public sealed partial class PlayerController
{
    const float PitchResetSeconds = 0.3f;

    /// <summary>
    /// Exploring, with the given follower or, for none, the one kept from before. A dead follower
    /// is switched off but still follows. Leaves the input gate as it is.
    /// </summary>
    public void State_Explore(MonsterController? monster)
    {
        OldAudioPlayer.TransitionTo(OldAudioPlayer.AudioPlayerSnapshots.StatePlaying, 1);
        if (characterVisualOutline != null) characterVisualOutline.Enabled = true;
        EnableSelection();
        // A null argument skips this block, so a kept follower is not moved to its follow point
        // here; the steps below read CurrentMonster and serve both cases.
        if (monster != null)
        {
            CurrentMonster = monster;
            var point = FollowPointOf(monster);
            monster.Xform.SetPositionAndRotation(point.Position, point.Rotation);
            monster.ShowIntroEffect();
            if (monster.IsDead) monster.Owner.SetOwnActive(false);
        }
        ResetPitch();
        if (playerCamera_fps != null) playerCamera_fps.Enabled = false;
        ResumeNavigation();
        CurrentMonster?.State_Explore(FollowPointOf(CurrentMonster));
        CameraController.SetupAsPlayer(Zone.Explore, 1);
        playerAnimation?.SetupAsExplore();
        Profile.LastUsedMonsterType = CurrentMonster?.Type ?? 0;
        playerAnimation?.PlayFpsShowHands();
        playerAnimation?.PlayFpsGoOut();
        _OnStateExplore.Raise();
    }

    /// <summary>
    /// Changes only the NPC selection; the input gate, navigation, selector and look stay as the
    /// previous mode left them.
    /// </summary>
    public void State_Home()
    {
        SetNpcSelection(false);
        _OnStateHome.Raise();
    }

    public void State_BattleRequest()
    {
        // Movement and look check this gate in their frame steps, so closing it stops both; of the
        // mode entries, only the return from battle opens it again.
        PlayInfo.input.allowed = false;
        SetNpcSelection(false);
        playerAnimation?.PlayBattleRequest();
        _OnStateBattleRequest.Raise();
    }

    /// <summary>Fighting from the battle point; without one (an arena lacking it) the player stays where it is.</summary>
    public void State_Battle(Xform? battlePoint, List<MonsterController> playerMonsters, MonsterController? opponentMonster)
    {
        PlayInfo.input.allowed = false;
        if (characterVisualOutline != null) characterVisualOutline.Enabled = false;
        if (battlePoint != null) Xform.SetPositionAndRotation(battlePoint.Position, battlePoint.Rotation);
        SetNpcSelection(false);
        if (navigation != null)
        {
            if (battlePoint != null) navigation.WarpAgent(battlePoint.Position);
            navigation.StopNavmeshAndLookAt();
            // The wrapper goes off while its agent stays on; ResumeNavigation is the counterpart
            // for exploring.
            navigation.IsActive = false;
            navigation.AgentIsActive = true;
        }
        SetLookFlags(lockPitch: false, useJoystick: false);
        playerAnimation?.SetupAsBattle();
        if (selector != null) selector.Enabled = false;
        playerAnimation?.PlayFpsShowHands();
        // Fighting does not begin here: ActiveBattle is the separate call that starts the
        // monsters' battle components and the driver.
        playerBattle?.Setup(playerMonsters, opponentMonster);
        _OnStateBattle.Raise();
    }

    /// <summary>Back at the saved explore position after a battle; the caller sets the camera.</summary>
    public void State_ExploreWithPlayerBackFromBattle(CharacterPointModel pointModel)
    {
        PlayInfo.input.allowed = true;
        if (characterVisualOutline != null) characterVisualOutline.Enabled = true;
        if (selector != null) selector.Distance = selectorExploreDistance;
        Xform.SetPositionAndRotation(pointModel.CharacterPosition, pointModel.CharacterRotation);
        SetNpcSelection(true);
        ResumeNavigation();
        if (navigation != null)
        {
            navigation.StopNavmeshAndLookAt();
            navigation.WarpAgent(pointModel.CharacterPosition);
            navigation.SnapOnNavmesh();
        }
        // While the pitch is locked the look returns before it writes the camera, so the angle
        // reset started here shows only after the lock is lifted.
        SetLookFlags(lockPitch: true, useJoystick: true);
        if (selector != null)
        {
            selector.Enabled = true;
            selector.ResetSelector();
        }
        playerAnimation?.PlayFpsShowHands();
        playerAnimation?.SetupAsExplore();
        CurrentMonster?.State_Explore(FollowPointOf(CurrentMonster));
        _OnStateExploreBackFromBatlle.Raise();
    }

    /// <summary>
    /// Saves no monster to the profile, unlike State_Lose.
    /// </summary>
    public void State_Win()
    {
        playerAnimation?.PlayWin();
        _OnStateWin.Raise();
    }

    /// <summary>Writes each monster of the lost battle back to the profile.</summary>
    public void State_Lose(List<MonsterController> monsters)
    {
        foreach (var monster in monsters) Profile.Monster.UpdateMonsterProfileByTypeAsHatched(monster);
        playerAnimation?.PlayLose();
        _OnStateLose.Raise();
    }

    void EnableSelection()
    {
        if (selector != null)
        {
            selector.Distance = selectorExploreDistance;
            selector.Enabled = true;
        }
        SetNpcSelection(true);
    }

    void SetNpcSelection(bool active)
    {
        if (npcSelector != null) npcSelector.IsActive = active;
    }

    void ResumeNavigation()
    {
        if (navigation == null) return;
        navigation.IsActive = true;
        navigation.AgentIsActive = true;
        navigation.ResetSpeed();
    }

    /// <summary>
    /// Pitch turns about the X axis, so lockPitch goes to LockXLock; yaw is left free in either
    /// case.
    /// </summary>
    void SetLookFlags(bool lockPitch, bool useJoystick)
    {
        if (playerCamera_fps != null)
        {
            playerCamera_fps.LockXLock = lockPitch;
            playerCamera_fps.LockYLock = false;
            playerCamera_fps.UseJoystick = useJoystick;
        }
        ResetPitch();
    }

    /// <summary>
    /// Starts from the present angle to avoid a jump, and replaces a reset still running. From 41
    /// degrees to a default of 11, the angle is 26 after 0.15 s.
    /// </summary>
    void ResetPitch() => playerCamera_fps?.DoXAxisAngle(playerCamera_fps.cameraVerticalAngle, playerCamera_fps.defaultXAngle, PitchResetSeconds);

    /// <summary>
    /// Falls back to the player's own transform when the animation component or the point for that
    /// evolve level is missing.
    /// </summary>
    Xform FollowPointOf(MonsterController monster) => GetMonsterFollowPoint(monster.EvolveLevel) ?? Xform;
}
