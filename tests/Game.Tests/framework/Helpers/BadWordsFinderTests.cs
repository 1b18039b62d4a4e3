/*
 * Checks how BadWordsFinder matches, censors and loads words. The word list is static state, so
 * each test sets its own first, through Initialize or by cloning a component that carries a text
 * asset. HasBadWord and Censore then work on that list.
 */
using System.Text;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class BadWordsFinderTests
{
    [Theory]
    [InlineData("A-b_c", true)]
    [InlineData("aabbcc", true)]
    [InlineData("a|b 1 c", true)]
    [InlineData("abcd", false)]
    [InlineData("xabc", false)]
    [InlineData("ab", false)]
    public void A_word_is_found_through_case_repeats_and_separators_between_word_boundaries(string text, bool expected)
    {
        // The spaces around the word must not count. "aabbcc" matches because letters may repeat,
        // while "abcd" and "xabc" fail because a further letter touches the word.
        BadWordsFinder.Initialize(new[] { " abc " });

        Assert.Equal(expected, BadWordsFinder.HasBadWord(text));
    }

    [Fact]
    public void Censore_replaces_every_match_literally()
    {
        // The empty entry must match nothing, and "zz" also has to cover the longer run "ZZZ".
        BadWordsFinder.Initialize(new[] { "abc", "", "zz" });

        Assert.Equal("x *** y ***", BadWordsFinder.Censore("x abc y ZZZ", "***"));
        // A regular expression replacement would read $0 as the matched text and give back "x abc
        // y".
        Assert.Equal("x $0 y", BadWordsFinder.Censore("x abc y", "$0"));
    }

    [Fact]
    public void Pattern_characters_in_a_word_are_taken_literally()
    {
        BadWordsFinder.Initialize(new[] { "a.c", "a*c" });

        Assert.True(BadWordsFinder.HasBadWord("a.c"));
        Assert.True(BadWordsFinder.HasBadWord("a*c"));
        Assert.False(BadWordsFinder.HasBadWord("abc"));
    }

    [Fact]
    public void The_component_loads_its_word_list_one_word_per_line()
    {
        using var h = new HeadlessHost().Boot();
        BadWordsFinder.Initialize(new[] { "old" });
        var template = SceneObject.CreateDormant("filter");
        // Set on the dormant template, so the list is in place before the clone loads it. The
        // mixed line ends and the blank line must not become part of a word.
        template.Add<BadWordsFinder>().badWords = new TextAsset("words", Encoding.UTF8.GetBytes("first\r\n\nsecond\n"));

        Scenes.Clone(template);

        Assert.True(BadWordsFinder.HasBadWord("second"));
        Assert.True(BadWordsFinder.HasBadWord("first"));
        Assert.False(BadWordsFinder.HasBadWord("old"));
    }
}
