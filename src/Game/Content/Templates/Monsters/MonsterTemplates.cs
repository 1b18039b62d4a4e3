using System.Numerics;
using Pivora;
using Platform;

namespace Critterholm;

/// <summary>
/// The 48 monster templates "Monsters/type_stage_TypeName_Name" (types 0 to 15, stages 1 to 3), one
/// builder over the body-plan table, with their icons and voices. Each root carries the monster's
/// components; its children are the model (scaled by level, posed by the shared motion graph), the
/// selection collider on "Interact", the interaction point, the particles, the billboard and the
/// damage numbers.
/// </summary>
public static class MonsterTemplates
{
    const int InteractLayerIndex = 8;
    const float ScaleMax = 1.5f;

    public static string PathOf(int type, int stage) => Vel.Factory.Monster.Folder + MonsterNames.FileName(type, stage);

    public static void Register()
    {
        // Look-to-select casts on this layer; the first content that needs it names it.
        if (PhysicsLayer.Interact < 0) ObjectLayers.Define(InteractLayerIndex, PhysicsLayer.InteractName);
        MonsterIcons.Register();
        MonsterVoices.Register();
        for (int type = 0; type < MonsterNames.TypeCount; type++)
        for (int stage = 1; stage <= MonsterNames.StageCount; stage++)
        {
            int t = type, s = stage;
            Assets.DefineTemplate(PathOf(t, s), () => Build(t, s));
        }
    }

    static SceneObject Build(int type, int stage)
    {
        var figure = new MonsterFigure(type, stage);
        var root = SceneObject.CreateDormant(MonsterNames.FileName(type, stage));
        var model = SceneObject.Create("Model", root.Xform);
        figure.Build(model.Xform);
        model.Add<MotionController>().Graph = MonsterMotionGraph.Shared;
        float h = figure.Height;
        var tint = MonsterColors.Of(type).Main;

        var agent = root.Add<NavAgent>();
        agent.Radius = 0.2f + 0.3f * h;
        agent.Height = h;
        var health = root.Add<Health>();
        root.Add<MonsterBattle>();
        var graphic = root.Add<MonsterGraphic>();
        graphic.graphic = model;
        graphic.graphicScaleMax = ScaleMax;
        var anim = root.Add<MonsterAnimation>();
        var sounds = root.Add<MonsterSounds>();
        sounds.intro = Voice(MonsterVoices.IntroPath(type));
        sounds.damage = Voice(MonsterVoices.DamagePath(type));
        root.Add<MonsterUiConfig>().icon = Assets.Load<SpriteAsset>(MonsterIcons.MonsterPath(type, stage));
        root.Add<MonsterNavigation>();
        root.Add<RotationTracker>();
        var pop = root.Add<ScaleShowHideEffect>();
        pop.obj = model;
        pop.additive = new KeyCurve(new CurveKey(0f, 0f), new CurveKey(0.15f, 0.12f), new CurveKey(0.35f, 0f));
        var monster = root.Add<MonsterController>();
        monster.race = MonsterNames.RaceOf(type);
        if (stage < MonsterNames.StageCount)
            monster.nextUpgradeMonster = Assets.Load<SceneObject>(PathOf(type, stage + 1))?.Get<MonsterController>();

        Selection(root, model, figure.Bounds);
        var point = SceneObject.Create("InteractionPoint", root.Xform);
        point.Xform.LocalPosition = new Vector3(0, 0.55f * h, 0);
        point.Add<MonsterInteractionPoint>();
        var particles = MonsterEffects.Build(root.Xform, tint, h);
        BillboardTemplates.Monster(root.Xform, h * ScaleMax + 0.2f);
        DamageNumber(root, AttackImpactType.NormalAttack, "-{0}", Rgba.White, h);
        DamageNumber(root, AttackImpactType.SpecialAttack, "-{0}!", new Rgba(1f, 0.8f, 0.2f), h);
        DamageNumber(root, AttackImpactType.MagicAttack, "-{0}*", new Rgba(0.7f, 0.6f, 1f), h);
        MagicOrb(root, tint, h);

        monster._OnDamaged.Add(anim, static a => a.PlayDamage());
        monster._OnDamaged.Add(sounds, static s => s.PlayDamage());
        health._OnDamaged.Add(particles.attackHit!, static fx => fx.Play());
        monster._OnHeal.Add(particles.heal!, static fx => fx.Play());
        monster._OnLevelUp.Add(particles.levelUp!, static fx => fx.Play());
        monster._OnDeath.Add(particles.death!, static fx => fx.Play());
        return root;
    }

    /// <summary>The box that look-to-select hits, with the outline over the model and the selectable add-ons.</summary>
    static void Selection(SceneObject root, SceneObject model, Vector3 bounds)
    {
        var selection = SceneObject.Create("Selection", root.Xform);
        selection.Layer = PhysicsLayer.Interact;
        var box = selection.Add<BoxShape>();
        box.Center = new Vector3(0, bounds.Y / 2, 0);
        box.Size = bounds;
        var outline = selection.Add<OutlineFx>();
        outline.Root = model.Xform;
        outline.Color = new Rgba(1f, 0.95f, 0.6f);
        selection.Add<SelectableExtend>();
        selection.Add<SelectionEffectExtend>();
        selection.Add<MonsterSelection>();
    }

    /// <summary>A number shown over the receiver for each hit of that kind; the text's own content is the format.</summary>
    static void DamageNumber(SceneObject root, AttackImpactType kind, string format, Rgba color, float h)
    {
        var holder = SceneObject.Create("DamageNumber" + kind, root.Xform);
        var effect = holder.Add<MonsterAttackImpactTextMeshEffect>();
        effect.type = kind;
        effect.impactOffset = new Vector3(0, 0.35f * h + 0.2f, 0);
        var template = SceneObject.Create("Text", holder.Xform);
        var text = template.Add<WorldText>();
        text.Text = format;
        text.Color = color;
        text.CharacterSize = 0.3f;
        text.Alignment = LineAlignment.Center;
        text.Anchor = TextAnchor9.MiddleCenter;
        effect.textMeshImpactEffect = template;
    }

    /// <summary>A glowing orb that flies to the receiver with each magic attack, arriving as the hit lands.</summary>
    static void MagicOrb(SceneObject root, Rgba tint, float h)
    {
        var holder = SceneObject.Create("MagicProjectile", root.Xform);
        var effect = holder.Add<MonsterAttackProjectileEffect>();
        effect.type = AttackType.MagicAttack;
        var orb = SceneObject.Create("Orb", holder.Xform);
        orb.Xform.LocalScale = new Vector3(0.12f + 0.1f * h);
        var visual = orb.Add<MeshVisual>();
        visual.Mesh = Primitives.Sphere(0.5f);
        visual.SharedLook = new SurfaceLook(tint) { Name = "Orb", Emission = tint, Unlit = true };
        effect.projectile = orb.Add<MonsterProjectile>();
    }

    static Critterholm.OldAudioPlayer.AudioPlayerProfile Voice(string clip) => new()
    {
        clip = new AssetRef<SoundClip>(clip),
        channel = OldAudioPlayer.AudioPlayerChannel.VFX,
    };
}
