using System;
using System.Collections.Generic;
using Platform;
using Tessark;

/// <summary>
/// The registry of badge recalculations. Components that show a badge create one when set up and
/// remove it when destroyed; the game re-runs all of them on a fixed period. Main loop only.
/// </summary>
public class NotifyRequest
{
    public static readonly List<NotifyRequest> all = new();

    public Action? calculation;

    static readonly List<NotifyRequest> pass = new();
    static bool refreshing;

    static NotifyRequest() => PlatformHost.Resetting += all.Clear;

    /// <summary>A new request for the callback, already registered.</summary>
    public static NotifyRequest Create(Action calculation)
    {
        var request = new NotifyRequest { calculation = calculation };
        Add(request);
        return request;
    }

    public static void Add(NotifyRequest notify) => all.Add(notify);

    /// <summary>None or an absent request is ignored.</summary>
    public static void Remove(NotifyRequest? notify)
    {
        if (notify != null) all.Remove(notify);
    }

    public void Refresh() => MonoEx.SafeInvoke(calculation);

    /// <summary>Every request in order, each guarded, over a copy: a callback may remove requests.</summary>
    public static void RefreshAll()
    {
        // The copy is kept between passes; a pass started from inside a callback takes its own.
        if (refreshing)
        {
            foreach (var request in all.ToArray()) request.Refresh();
            return;
        }
        refreshing = true;
        pass.AddRange(all);
        foreach (var request in pass) request.Refresh();
        pass.Clear();
        refreshing = false;
    }
}
