/// <summary>One entry of a box's reward: a pickup template, the total value and the most pickup objects it comes as.</summary>
public class FixedResourceItemModel : ItemModelBase
{
    public long count = 5;
    public long maxItemInstanceCount = 5;
}
