using System;
using System.Numerics;
using Economy;
using Pivora;
using Platform;
using Tessark;

/// <summary>
/// A monster's size by level: the model grows linearly from <see cref="graphicScaleBase"/> at the
/// first level of its stage's window to <see cref="graphicScaleMax"/> at the last, and the scale
/// effect on the monster's own object shows it at that size from then on.
/// </summary>
public class MonsterGraphic : Base
{
    /// <summary>The model object that is scaled; the animated parts lie below it.</summary>
    public SceneObject? graphic;
    public float graphicScaleMax = 2;
    public float graphicScaleBase = 1;

    protected override void OnCreated() => graphicScaleBase = Xform.LocalScale.X;

    /// <summary>Change of scale per level inside the stage's window.</summary>
    public float ScaleCoefficient(int stage) =>
        (graphicScaleMax - graphicScaleBase) / (EconomyUtils.GetMonsterMaxLevel(stage) - EconomyUtils.GetMonsterMinLevel(stage));

    /// <summary>Scales the model and makes the size the scale effect's show scale; returns the size.</summary>
    public float CalculateScale(int stage, int level)
    {
        float s = ScaleFor(stage, level);
        if (graphic != null) graphic.Xform.LocalScale = new Vector3(s);
        if (Owner.Get<ScaleShowHideEffect>() is { } effect) effect.DefaultShowScale = s;
        return s;
    }

    public float ScaleFor(int stage, int level)
    {
        int min = EconomyUtils.GetMonsterMinLevel(stage);
        float grown = graphicScaleBase + ScaleCoefficient(stage) * (level - min);
        return Math.Clamp(grown, graphicScaleBase, graphicScaleMax);
    }
}
