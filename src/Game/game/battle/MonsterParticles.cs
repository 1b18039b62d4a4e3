using Platform;

/// <summary>The monster's particle systems; the code plays spawn, evovle and stun, the rest are the template's own effects.</summary>
public class MonsterParticles : Trait
{
    public ParticleFx? spawn;
    public ParticleFx? attackHit;
    public ParticleFx? death;
    public ParticleFx? battleIntro;
    public ParticleFx? evovle;
    public ParticleFx? levelUp;
    public ParticleFx? xpUp;
    public ParticleFx? heal;
    public ParticleFx? stun;
    public ParticleFx? specialAttackStartEvolve1;
    public ParticleFx? specialAttackHitEvolve1;
    public ParticleFx? specialAttackStartEvolve2;
    public ParticleFx? specialAttackHitEvolve2;
    public ParticleFx? specialAttackStartEvolve3;
    public ParticleFx? specialAttackHitEvolve3;

    public ParticleFx? Spawn => spawn;
    public ParticleFx? Evovle => evovle;
    public ParticleFx? Stun => stun;
}
