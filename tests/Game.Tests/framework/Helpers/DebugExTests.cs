/*
 * Checks GetStringDebug, which turns a value into a one-line dump. Scalars go in square brackets,
 * while collections and objects go in braces with their elements or members inside. The small
 * nested types supply the member shapes: a private field, a nested object, a throwing getter and a
 * long text.
 */
using System;
using System.Collections.Generic;
using Tessark;

namespace Critterholm.Tests.Framework;

public class DebugExTests
{
    sealed class Empty;

    sealed class Pair
    {
        public int number = 3;
        string word = "hi";
        public Empty? nested = new();

        /// <summary>
        /// The dump of a Pair must list its members even though ToString is overridden.
        /// </summary>
        public override string ToString() => word;
    }

    sealed class Failing
    {
        public int Good => 1;
        public int Bad => throw new InvalidOperationException("no");
    }

    sealed class Wordy
    {
        public string text = new('x', 120);
    }

    enum Mood { Calm }

    /// <summary>
    /// The character '\0' must show as null, since printed as it is it would put a NUL into the
    /// text.
    /// </summary>
    [Theory]
    [InlineData(null, "[null]")]
    [InlineData(12, "[12]")]
    [InlineData(1.5f, "[1.5]")]
    [InlineData(true, "[True]")]
    [InlineData("abc", "[abc]")]
    [InlineData('\0', "[null]")]
    [InlineData(Mood.Calm, "[Calm]")]
    public void Scalars_texts_and_enumerations_show_in_brackets(object? value, string expected) =>
        Assert.Equal(expected, value.GetStringDebug());

    [Fact]
    public void Collections_list_their_elements_and_objects_their_members_one_level_down()
    {
        Assert.Equal("{[1] [2]}", new List<int> { 1, 2 }.GetStringDebug());
        Assert.Equal("{}", new int[0].GetStringDebug());
        Assert.Equal("{}", new Empty().GetStringDebug());
        Assert.Equal("[Action]", ((Action)(() => { })).GetStringDebug());
        // Private fields are listed too, and Int32 appears by its short name while System.String
        // keeps its namespace.
        Assert.Equal("{Int32 number[3] System.String word[hi] Empty nested{}}", new Pair().GetStringDebug());
        // With no levels left the braces stay but the members go.
        Assert.Equal("{}", new Pair().GetStringDebug(levels: 0));
    }

    [Fact]
    public void Only_the_chosen_member_kinds_show_and_an_unreadable_property_is_skipped()
    {
        // The getter of Bad throws, and the dump must go on without it or its name.
        Assert.Equal("{Int32 Good[1]}", new Failing().GetStringDebug(DebugEx.MemberType.Property));
        // Pair has fields and no properties, so nothing is left to list.
        Assert.Equal("{}", new Pair().GetStringDebug(DebugEx.MemberType.Property));
    }

    [Fact]
    public void A_dump_longer_than_a_hundred_characters_starts_on_a_new_line()
    {
        // The 120 letters alone pass the limit of 100, whatever the type and member name add.
        string dump = new Wordy().GetStringDebug();

        Assert.StartsWith("\n{System.String text[xxx", dump);
    }
}
