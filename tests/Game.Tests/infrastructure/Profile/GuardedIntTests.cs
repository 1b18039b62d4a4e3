/*
 * Writes GuardedInt fields to JSON with PlainJson and reads them back, checking that they look
 * like plain numbers in the text and that unreadable input leaves a field alone.
 */
using Infrastructure;
using Platform;
using Xunit;

namespace Critterholm.Tests.InfrastructureProfile;

public class GuardedIntTests
{
    public sealed class Record
    {
        public GuardedInt gems;
        public GuardedInt level = 1;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void The_same_value_always_writes_the_same_text_and_reads_back(int value)
    {
        // Two separate records hold the same value, so a text that varied from instance to
        // instance would fail here.
        var first = PlainJson.ToJson(new Record { gems = value });
        var second = PlainJson.ToJson(new Record { gems = value });

        Assert.Equal(first, second);
        Assert.Equal("{\"gems\":" + value.ToString(System.Globalization.CultureInfo.InvariantCulture) + ",\"level\":1}", first);
        Assert.Equal(value, (int)PlainJson.FromJson<Record>(first)!.gems);
    }

    [Fact]
    public void A_stored_value_that_is_not_an_integer_keeps_the_default()
    {
        // Neither 1.5 nor "x" is an integer, so gems stays at 0 and level at the 1 set by its
        // initialiser.
        var record = PlainJson.FromJson<Record>("{\"gems\":1.5,\"level\":\"x\"}")!;

        Assert.Equal(0, (int)record.gems);
        Assert.Equal(1, (int)record.level);
    }
}
