using System.Globalization;
using System.Numerics;
using Platform;
using Tessark;

/// <summary>A floating 3D number at the receiver for each hit of its kind; the template's own text is the format.</summary>
public class MonsterAttackImpactTextMeshEffect : MonsterAttackImpact
{
    public SceneObject? textMeshImpactEffect;
    public string impactEffectTextMeshFormat = "{0}";
    public Vector3 impactOffset;

    readonly FormattedNumberCache numbers = new(static (format, value) => string.Format(CultureInfo.InvariantCulture, format, value));

    protected override SceneObject? EffectTemplate => textMeshImpactEffect;

    protected override void OnCreated()
    {
        if (textMeshImpactEffect?.Get<WorldText>() is { } text) impactEffectTextMeshFormat = text.Text;
        base.OnCreated();
    }

    protected override void OnImpact(MonsterController attacker, MonsterController receiver, int amount)
    {
        if (CopyAt(textMeshImpactEffect, receiver, impactOffset)?.Get<WorldText>() is { } text)
            text.Text = numbers.Get(impactEffectTextMeshFormat, amount);
    }
}
