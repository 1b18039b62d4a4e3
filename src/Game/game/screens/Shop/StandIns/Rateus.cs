using System;

namespace Critterholm;

/// <summary>Stands in for the rate offer until it is built: the check never opens it, so the next task runs at once.</summary>
public static class Rateus
{
    public static void CheckJoy(Action? next) => next?.Invoke();
}
