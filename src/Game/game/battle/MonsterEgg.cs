/*
 * Hatches a monster in two phases. Open creates, places and hides the monster at once and returns
 * it, so the caller holds it before the egg has opened. The routine DoOpen then announces the
 * start, waits, swaps egg for monster, announces the end and switches the egg's object off.
 */
using System;
using System.Collections;
using Critterholm;
using Economy;
using Pivora;
using Platform;
using Tessark;
using Vel;

/// <summary>The egg of a home pedestal: it hatches into a new monster at level 0 after <see cref="openDuration"/> seconds of game time.</summary>
public class MonsterEgg : Base
{
    public float openDuration = 2;
    public DesignerEvent _OnOpenStart = new();
    public DesignerEvent _OnOpenDone = new();

    public event Action? OnOpenStart;
    public event Action? OnOpenDone;

    public float OpenDuration { get => openDuration; set => openDuration = value; }

    /// <summary>The hatched monster, hidden until the egg opens; none, with a warning, without a template.</summary>
    public MonsterController? Open(MonsterController? monsterPrefab, Action? onStart = null, Action<MonsterController>? onDone = null)
    {
        // Only the template's Id is used. A missing template and a failed creation share the exit
        // below, where neither callback nor event runs.
        var monster = monsterPrefab == null ? null : Factory.Monster.CreateAsGamePlayById(monsterPrefab.Id);
        if (monster == null)
        {
            Log.Warn("The egg " + Owner.Name + " has no monster to hatch");
            return null;
        }
        int level = EconomyUtils.MonsterInitialLevel;
        monster.Setup(Xform, false, level, level, level, Xform.Parent, false, -1);
        monster.State_Preview();
        // State_Preview has just zeroed the local position, so the egg's pose must be applied
        // again.
        monster.Xform.SetPositionAndRotation(Xform.Position, Xform.Rotation);
        // Hiding comes last because Setup and State_Preview both show the monster.
        ScaleShowHideEffect.HideImmediateObj(monster.Xform);
        RunRoutine(DoOpen(monster, onStart, onDone));
        return monster;
    }

    IEnumerator DoOpen(MonsterController monster, Action? onStart, Action<MonsterController>? onDone)
    {
        onStart?.Invoke();
        OnOpenStart?.Invoke();
        _OnOpenStart.Raise();
        OldAudioPlayer.Play(Factory.Sounds.monsterEvolveStart);
        yield return Wait.Seconds(openDuration);
        ScaleShowHideEffect.HideObj(Xform);
        OldAudioPlayer.Play(Factory.Sounds.openBossCampGift);
        // The monster may have been destroyed during the wait.
        if (!Scenes.IsGone(monster)) ScaleShowHideEffect.ShowObj(monster.Xform);
        onDone?.Invoke(monster);
        OnOpenDone?.Invoke();
        _OnOpenDone.Raise();
        Owner.SetOwnActive(false);
    }
}
