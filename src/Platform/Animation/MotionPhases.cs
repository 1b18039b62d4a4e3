namespace Platform;

/// <summary>The animation share of the routines phase: live motion controllers evaluate on game time, in the order they became live.</summary>
internal static class MotionPhases
{
    static readonly List<MotionController?> live = new();
    static bool evaluating, holes;

    public static void Add(MotionController controller) => live.Add(controller);

    public static void Remove(MotionController controller)
    {
        int i = live.IndexOf(controller);
        if (i < 0) return;
        // During the pass a slot is only cleared, so the indexes being walked stay put.
        if (evaluating)
        {
            live[i] = null;
            holes = true;
        }
        else live.RemoveAt(i);
    }

    public static void Evaluate()
    {
        float dt = Clock.Delta;
        evaluating = true;
        int count = live.Count;
        for (int i = 0; i < count; i++)
        {
            var controller = live[i];
            if (controller == null || !controller.IsLive) continue;
            try { controller.Evaluate(dt); }
            catch (Exception e) { Log.Exception(e); }
        }
        evaluating = false;
        if (!holes) return;
        live.RemoveAll(static c => c == null);
        holes = false;
    }

    public static void Reset()
    {
        live.Clear();
        evaluating = false;
        holes = false;
    }
}
