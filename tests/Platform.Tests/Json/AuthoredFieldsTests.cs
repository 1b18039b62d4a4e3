namespace Platform.Tests.Json;

public class AuthoredFieldsTests
{
    [Fact]
    public void Base_fields_come_first_each_class_in_declaration_order()
    {
        var names = AuthoredFields.Of(typeof(DerivedRecord)).Select(f => f.Name);

        Assert.Equal(["zebra", "mid", "apple", "aardvark", "transient"], names);
    }

    [Fact]
    public void The_list_is_built_once_per_type()
    {
        Assert.Same(AuthoredFields.Of(typeof(EveryKind)), AuthoredFields.Of(typeof(EveryKind)));
    }
}
