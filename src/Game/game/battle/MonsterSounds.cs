/*
 * Gives a monster its voice by subscribing to the code events of the MonsterController on the same
 * object; without one, OnCreated subscribes nothing. Death is absent here because the controller
 * plays that sound itself, at the monster's position.
 */
using Critterholm;
using Tessark;
using Vel;

/// <summary>The monster's own intro and damage sounds, and the catalogue sounds of its events, all in 2D.</summary>
public class MonsterSounds : Base
{
    public OldAudioPlayer.AudioPlayerProfile intro = new();
    public OldAudioPlayer.AudioPlayerProfile damage = new();

    protected override void OnCreated()
    {
        var monster = Owner.Get<MonsterController>();
        if (monster == null) return;
        monster.OnIntroEffect += PlayIntro;
        // The lambdas read the catalogue when the event fires, not when subscribing.
        monster.OnEvolveStart += () => OldAudioPlayer.Play(Factory.Sounds.monsterEvolveStart);
        monster.OnEvolveDone += () => OldAudioPlayer.Play(Factory.Sounds.monsterEvolveDone);
        monster.OnLevelUp += () => OldAudioPlayer.Play(Factory.Sounds.monsterLevelUp);
        monster.OnRescue += () => OldAudioPlayer.Play(Factory.Sounds.monsterRescue);
        monster.OnRevive += () => OldAudioPlayer.Play(Factory.Sounds.monsterRevive);
        monster.OnHeal += () => OldAudioPlayer.Play(Factory.Sounds.monsterHeal);
        monster.OnNormalAttack += () => OldAudioPlayer.PlayRandom(Factory.Sounds.monsterAttacks);
        // Special and magic attacks share one hit sound, while a normal attack picks at random
        // from a set.
        monster.OnSpecialAttack += PlaySpecialHit;
        monster.OnMagicAttack += PlaySpecialHit;
    }

    public void PlayIntro() => OldAudioPlayer.Play(intro);

    public void PlayDamage() => OldAudioPlayer.Play(damage);

    static void PlaySpecialHit() => OldAudioPlayer.Play(Factory.Sounds.monsterSpecialAttackHit);
}
