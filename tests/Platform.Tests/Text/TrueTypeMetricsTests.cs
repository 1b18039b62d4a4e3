/*
 * Checks the TrueType metrics reader against small fonts that TestFont builds in memory and
 * against an installed font. The built fonts let the tests pick the cmap format, cut the bytes at
 * a chosen length or overwrite one directory field, and broken data must surface as
 * FormatException. The FontFact tests read InstalledFont.Metrics and compare it with fixed numbers
 * and with the shaper's output.
 */
using Platform;

namespace Platform.Tests.Text;

public class TrueTypeMetricsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reads_metrics_and_maps_through_either_cmap_format(bool format12)
    {
        var font = TestFont.Metrics(TestFont.Latin(), format12);

        Assert.Equal((1000, 800, -200, 0), (font.UnitsPerEm, font.Ascender, font.Descender, font.LineGap));
        Assert.Equal(500, font.AdvanceWidth('q'));
        Assert.Equal(1000, font.AdvanceWidth('W'));
        Assert.Equal(250, font.AdvanceWidth(' '));
        Assert.False(font.HasGlyph('0'));
        // A character without a glyph still gets a width, the missing-glyph advance, so measuring
        // text does not fail on it.
        Assert.Equal(TestFont.MissingAdvance, font.AdvanceWidth('0'));
        Assert.Equal(TestFont.Latin().Keys.Order(), font.CodePoints());
    }

    [Fact]
    public void Every_truncated_prefix_throws_format_exception()
    {
        var bytes = TestFont.Build(TestFont.Latin(), kerning: new() { [('A', 'V')] = -80 });
        // Length 0 is the empty file and the last cut lacks only the final byte.
        for (int length = 0; length < bytes.Length; length++)
        {
            var ex = Assert.Throws<FormatException>(() => TrueTypeMetrics.FromBytes(bytes[..length], "cut.ttf"));
            Assert.Contains("cut.ttf", ex.Message);
        }
    }

    /// <summary>
    /// The header takes 12 bytes, then each 16-byte record holds tag, checksum, offset and length,
    /// so 12, 12 + 8 and 12 + 12 hit the first record's tag, offset and length.
    /// </summary>
    [Theory]
    [InlineData(12 + 8, 0x7FFFFFF0u)]  // first table offset far past the end
    [InlineData(12 + 12, 0xFFFFFFFFu)] // first table length past the end
    [InlineData(12, 0x41424344u)]      // first table renamed, so one is missing
    public void A_corrupt_table_directory_throws_format_exception(int at, uint value)
    {
        var bytes = TestFont.Build(TestFont.Latin());
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(at), value);

        Assert.Throws<FormatException>(() => TrueTypeMetrics.FromBytes(bytes));
    }

    [FontFact]
    public void Installed_font_maps_every_shaper_form()
    {
        var font = InstalledFont.Metrics;
        var missing = FontCoverage.ShaperOutput().Where(cp => !font.HasGlyph(cp)).Select(cp => $"U+{cp:X4}");

        Assert.Empty(missing);
    }

    [FontFact]
    public void Installed_font_metrics_match_the_file()
    {
        var font = InstalledFont.Metrics;

        Assert.Equal((2048, 1901, -483, 0), (font.UnitsPerEm, font.Ascender, font.Descender, font.LineGap));
        Assert.Equal(1540, font.AdvanceWidth('H'));
        Assert.Equal(624, font.AdvanceWidth(0xFE8E));
        Assert.Equal(1100, font.AdvanceWidth(0x06F1));
    }
}
