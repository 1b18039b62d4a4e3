namespace Platform;

/// <summary>Calls into system code so that a throw is logged and the loop goes on.</summary>
static class Guard
{
    public static void Call(Trait t, Action<Trait> call)
    {
        try { call(t); }
        catch (Exception e) { Log.Exception(e); }
    }

    public static void Call(Action call)
    {
        try { call(); }
        catch (Exception e) { Log.Exception(e); }
    }
}
