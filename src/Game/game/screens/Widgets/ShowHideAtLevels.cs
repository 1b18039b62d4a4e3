using System.Collections.Generic;
using Tessark;

namespace Critterholm;

/// <summary>Shows (or, with <see cref="ShowType.Hide"/>, hides) its object exactly at the run levels listed.</summary>
public sealed class ShowHideAtLevels : Base
{
    public enum ShowType
    {
        Hide = 0,
        Show = 1,
    }

    public bool setupAtStart = true;
    public ShowType methode = ShowType.Show;
    public List<int> levelNumbers = new();

    protected override void OnStarted()
    {
        if (setupAtStart) Setup();
    }

    public void Setup()
    {
        bool listed = levelNumbers.Contains(Vel.PlayInfo.level.number);
        Owner.SetOwnActive(methode == ShowType.Show ? listed : !listed);
    }
}
