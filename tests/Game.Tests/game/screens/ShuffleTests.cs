using System;
using System.Collections.Generic;
using System.Linq;
using Pivora.ListEx;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class ShuffleTests
{
    sealed class CountingRandom(int seed) : Random(seed)
    {
        public readonly List<int> Bounds = new();

        public override int Next(int maxValue)
        {
            Bounds.Add(maxValue);
            return base.Next(maxValue);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    public void The_in_place_shuffle_keeps_the_elements_and_draws_once_per_place_from_the_last_down_to_the_second(int count)
    {
        var list = Enumerable.Range(0, count).ToList();
        var random = new CountingRandom(7);

        var shuffled = list.Shuffle(random);

        Assert.Same(list, shuffled);
        Assert.Equal(Enumerable.Range(0, count), shuffled.Order());
        Assert.Equal(Enumerable.Range(2, Math.Max(0, count - 1)).Reverse(), random.Bounds);
    }

    [Fact]
    public void Both_shuffles_reach_every_order_of_three_with_the_shared_generator()
    {
        using var h = new HeadlessHost(seed: 3).Boot();
        var inPlace = new HashSet<string>();
        var lazy = new HashSet<string>();

        for (int i = 0; i < 200; i++)
        {
            inPlace.Add(string.Concat(new List<char> { 'a', 'b', 'c' }.Shuffle()));
            lazy.Add(string.Concat("abc".LinqShuffle()));
        }

        Assert.Equal(6, inPlace.Count);
        Assert.Equal(6, lazy.Count);
    }
}
