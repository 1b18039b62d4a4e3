using System.Collections.Generic;
using System.Linq;
using Platform;

namespace Pivora.ListEx;

public static class ListExtension
{
    /// <summary>
    /// The elements in random order: each gets one uniform key in [0, 1], ties keep input order.
    /// The order is drawn when the result is first walked.
    /// </summary>
    public static IEnumerable<T> LinqShuffle<T>(this IEnumerable<T> input) =>
        input.OrderBy(_ => Rng.Shared.Range(0f, 1f));
}
