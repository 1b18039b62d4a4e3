/*
 * Pins down how numbers are shortened for display, how the related helpers cut and blend numbers,
 * and when a reference counts as gone. The number tests are tables of input and expected result
 * that need no running host. The last class boots a headless host, because destruction there
 * depends on frames being stepped.
 */
using Platform.Testing;
using Platform;
using Tessark;

namespace Critterholm.Tests.Framework;

public class ToKMBTests
{
    /// <summary>
    /// Thousands carry at most one decimal and millions and billions two, within three significant
    /// digits: 1,250 gives 1.3K but 1,234,567 gives 1.23M. Rounding can move a value up a unit, so
    /// 999,950 gives 1M. Billions are the largest unit, so they grow past three digits, as in
    /// 1234B.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(999L, "999")]
    [InlineData(-999L, "-999")]
    [InlineData(1_000L, "1K")]
    [InlineData(1_250L, "1.3K")]
    [InlineData(1_500L, "1.5K")]
    [InlineData(-1_500L, "-1.5K")]
    [InlineData(12_345L, "12.3K")]
    [InlineData(-12_345L, "-12.3K")]
    [InlineData(123_000L, "123K")]
    [InlineData(-123_000L, "-123K")]
    [InlineData(123_456L, "123K")]
    [InlineData(999_950L, "1M")]
    [InlineData(999_999L, "1M")]
    [InlineData(1_000_000L, "1M")]
    [InlineData(1_234_567L, "1.23M")]
    [InlineData(12_345_678L, "12.3M")]
    [InlineData(123_456_789L, "123M")]
    [InlineData(999_999_999L, "1B")]
    [InlineData(1_234_567_890L, "1.23B")]
    [InlineData(1_234_567_890_123L, "1234B")]
    [InlineData(1_000_000_000_000L, "1000B")]
    [InlineData(12_345_678_901_234L, "12345B")]
    public void Long_values_shorten_to_three_significant_digits_and_a_unit(long value, string expected) =>
        Assert.Equal(expected, value.ToKMB());

    /// <summary>
    /// Unlike the long overload, rounding does not change the unit here: 999,999 stays in thousands
    /// as 1000K.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1_500, "1.5K")]
    [InlineData(123_456, "123.5K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(-1_500, "-1.5K")]
    [InlineData(1_234_567_890, "1.235B")]
    public void Int_values_use_the_same_units_uncut(int value, string expected) =>
        Assert.Equal(expected, value.ToKMB());

    /// <summary>
    /// The text is cut, not rounded: 12.35 becomes 12.3, and 1000 loses its last digit.
    /// </summary>
    [Theory]
    [InlineData("12.35", "12.3")]
    [InlineData("1.2", "1.2")]
    [InlineData("1000", "100")]
    [InlineData("12", "12")]
    public void CleanNumber_keeps_four_characters_with_a_point_else_three(string number, string expected) =>
        Assert.Equal(expected, ExtensionMethods.CleanNumber(number));

    /// <summary>
    /// The factor is not clamped, so 1.5 overshoots to 150. 10 + 10 × 0.55 is 15.5 and gives 15,
    /// while -5.5 gives -5.
    /// </summary>
    [Theory]
    [InlineData(0L, 100L, 1.5f, 150L)]
    [InlineData(10L, 20L, 0.55f, 15L)]
    [InlineData(0L, -10L, 0.55f, -5L)]
    public void Lerp_runs_in_floats_truncated_toward_zero(long a, long b, float t, long expected) =>
        Assert.Equal(expected, ExtensionMethods.Lerp(a, b, t));
}

[Collection("Host")]
public class IsNullOrDestroyedTests
{
    sealed class Probe : Trait;

    [Fact]
    public void A_component_counts_as_gone_once_its_object_is_destroyed()
    {
        using var h = new HeadlessHost().Boot();
        var probe = SceneObject.Create("probe").Add<Probe>();
        Assert.True(((Probe?)null).IsNullOrDestroyed());
        Assert.False(probe.IsNullOrDestroyed());

        Scenes.Destroy(probe.Owner);
        // Destroy only marks the object; the component still counts as present until the step
        // completes the frame.
        Assert.False(probe.IsNullOrDestroyed());
        h.Step();

        Assert.True(probe.IsNullOrDestroyed());
    }
}
