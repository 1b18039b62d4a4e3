/*
 * Checks how a FontFace picks a font file for a code point and how a font path is located. Faces
 * are put together from small fonts made by TestFont, and Resolve answers with the index of the
 * file and the code point to draw, which is '?' when no file maps the wanted one. The built-in
 * fallback face and the path lookup are checked directly.
 */
using Platform;

namespace Platform.Tests.Text;

public class FontFaceTests
{
    /// <summary>
    /// Maps '?' as well, so that both files can supply the substitute and their order decides.
    /// </summary>
    static readonly Dictionary<int, int> Persian = new() { [0x06F1] = 900, ['?'] = 450 };

    [Theory]
    [InlineData('a', 0, 'a')]
    [InlineData(0x06F1, 1, 0x06F1)] // only the second file maps it
    [InlineData('?', 0, '?')]       // the first file that maps it wins
    [InlineData(0x4E2D, 0, '?')]    // no file maps it
    public void A_code_point_comes_from_the_first_file_that_maps_it(int codepoint, int file, int drawn)
    {
        var face = new FontFace(
            new FontFaceFile("latin.ttf", TestFont.Metrics(TestFont.Latin())),
            new FontFaceFile("persian.ttf", TestFont.Metrics(Persian)));

        Assert.Equal((file, drawn), face.Resolve(codepoint));
    }

    [Fact]
    public void The_substitute_comes_from_a_later_file_when_the_first_lacks_it()
    {
        // Without '?' in the first file the search for the substitute goes on to the second, hence
        // index 1.
        var face = new FontFace(
            new FontFaceFile("latin.ttf", TestFont.Metrics(TestFont.Latin(withQuestionMark: false))),
            new FontFaceFile("persian.ttf", TestFont.Metrics(Persian)));

        Assert.Equal((1, '?'), face.Resolve(0x4E2D));
    }

    [Fact]
    public void Fallback_measures_latin_and_substitutes_the_rest()
    {
        var face = FontFace.Fallback;

        Assert.Equal((0, 'é'), face.Resolve('é'));
        Assert.Equal((0, '?'), face.Resolve(0x06F1));
        // 500 of 1000 units, so the capital is half an em wide.
        Assert.Equal(500, face.Primary.AdvanceWidth('W'));
        Assert.Equal((1000, 800, -200), (face.Primary.UnitsPerEm, face.Primary.Ascender, face.Primary.Descender));
    }

    [Fact]
    public void Locate_prefers_an_existing_override_and_skips_a_missing_one()
    {
        // This call creates the file, and an empty one is enough: Locate does not look for a font
        // inside it here.
        string file = Path.GetTempFileName();
        try
        {
            Assert.Equal(file, FontFace.Locate(file));
            string missing = file + ".absent";
            // Only the missing path itself is ruled out, since the answer otherwise depends on the
            // fonts of the machine.
            Assert.NotEqual(missing, FontFace.Locate(missing));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
