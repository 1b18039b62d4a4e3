using Platform;
using Tessark;
using Environment = Critterholm.World.Environment;

/// <summary>
/// A part of an environment: the owner calls <see cref="Initialize"/> once at world start (locked
/// environments too) and <see cref="Setup"/> whenever the environment is set up.
/// </summary>
public abstract class EnvironmentSectionBase : Base
{
    public Environment? environment;
    public DesignerEvent _OnInitialize = new();
    public DesignerEvent _OnSetup = new();

    public Environment? Environment => environment;

    public virtual EnvironmentSectionBase Initialize(Environment environment)
    {
        this.environment = environment;
        _OnInitialize.Raise();
        return this;
    }

    public virtual EnvironmentSectionBase Setup()
    {
        _OnSetup.Raise();
        return this;
    }
}
