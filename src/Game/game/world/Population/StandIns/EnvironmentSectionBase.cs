using Critterholm.World;
using Platform;
using Tessark;

/// <summary>Stands in for the base of an environment's sections until the environments are built: the owner, and initialise then set up.</summary>
public abstract class EnvironmentSectionBase : Base
{
    public Environment? environment;
    public DesignerEvent _OnInitialize = new(), _OnSetup = new();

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
