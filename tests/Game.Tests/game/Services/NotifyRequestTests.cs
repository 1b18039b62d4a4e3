/*
 * Checks the list of callbacks behind NotifyRequest: RefreshAll runs them in order of creation,
 * and Remove takes one out. Each test records the callbacks in a list, so a single comparison
 * covers both which ones ran and in what order. The second test changes the list from inside a
 * running pass.
 */
using System.Collections.Generic;
using Critterholm.Tests.State;
using Platform;

namespace Critterholm.Tests.GameServices;

[Collection("Host")]
public class NotifyRequestTests
{
    [Fact]
    public void Refreshing_all_runs_the_rest_when_one_fails_and_removed_requests_no_longer_run()
    {
        using var h = StateFixture.Boot();
        var ran = new List<string>();
        NotifyRequest.Create(() => ran.Add("shop"));
        NotifyRequest.Create(() => throw new System.InvalidOperationException("badge"));
        var deck = NotifyRequest.Create(() => ran.Add("deck"));
        NotifyRequest.Create(() => ran.Add("cards"));

        NotifyRequest.RefreshAll();
        NotifyRequest.Remove(deck);
        NotifyRequest.Remove(null);
        // Removing null or a request that is already gone has no effect.
        NotifyRequest.Remove(deck);
        NotifyRequest.RefreshAll();

        Assert.Equal(new[] { "shop", "deck", "cards", "shop", "cards" }, ran);
        // The failing request stays registered, so each of the two passes logs it once.
        Assert.Equal(2, h.Log.Count(LogKind.Exception));
    }

    [Fact]
    public void A_pass_reaches_the_requests_it_began_with_while_a_callback_removes_adds_and_refreshes_all_again()
    {
        using var h = StateFixture.Boot();
        var ran = new List<string>();
        NotifyRequest? last = null;
        bool changed = false;
        NotifyRequest.Create(() => ran.Add("a"));
        NotifyRequest.Create(() =>
        {
            ran.Add("b");
            // Ends the nested pass; without it b would call RefreshAll without end.
            if (changed) return;
            changed = true;
            NotifyRequest.Remove(last);
            NotifyRequest.Create(() => ran.Add("d"));
            NotifyRequest.RefreshAll();
        });
        last = NotifyRequest.Create(() => ran.Add("c"));

        NotifyRequest.RefreshAll();
        NotifyRequest.RefreshAll();

        // The first pass runs a and b, the nested one a, b and d, and then the first finishes with
        // c, although c was removed meanwhile. The second pass runs a, b and d.
        Assert.Equal(new[] { "a", "b", "a", "b", "d", "c", "a", "b", "d" }, ran);
        Assert.Equal(0, h.Log.Count(LogKind.Exception));
    }
}
