using Tessark;

namespace Critterholm;

/// <summary>Shows its object only from the run's level <see cref="levelNumber"/> on.</summary>
public sealed class ShowFromLevel : Base
{
    public bool setupAtStart = true;
    public int levelNumber = 2;

    protected override void OnStarted()
    {
        if (setupAtStart) Setup();
    }

    public void Setup() => Owner.SetOwnActive(Vel.PlayInfo.level.number >= levelNumber);
}
