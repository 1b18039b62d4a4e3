/*
 * Pins the glyph sizes FontAtlas.BucketFor picks: 16.01 rounds up to 24, while 200 is held at 96.
 */
namespace Platform.Desktop.Tests;

public class FontAtlasTests
{
    [Theory]
    [InlineData(1f, 16)]
    [InlineData(16f, 16)]
    [InlineData(16.01f, 24)]
    [InlineData(33f, 48)]
    [InlineData(96f, 96)]
    [InlineData(200f, 96)]
    public void A_size_draws_from_the_nearest_bucket_at_or_above_it(float pixelSize, int bucket) =>
        Assert.Equal(bucket, FontAtlas.BucketFor(pixelSize));
}
