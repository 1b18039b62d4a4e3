/*
 * Turns a text script into a sorted list of steps and plays them into a SimulatedInput as frames
 * pass. Parse checks names, counts and argument formats up front, so Fire reads its arguments
 * without checking them again. Run walks the list with a cursor that only moves forward, so an
 * instance plays once. Some steps act directly on the wall clock, the screen capture or the UI
 * dump instead of the input. A step that throws is logged with its script line, and later steps
 * still fire.
 */
using System.Globalization;
using System.Numerics;

namespace Platform.Testing;

/// <summary>
/// Scripted input for scripted runs: one event a line, <c>&lt;frame&gt; &lt;event&gt; [args]</c>, "#" starts a
/// comment. Positions are screenshot pixels (origin top-left). Events fire at the start of their
/// frame's input phase.
/// </summary>
public sealed class InputScript
{
    /// <summary>
    /// Line counts from 1; it serves error messages and orders steps that share a frame.
    /// </summary>
    public readonly record struct Step(int Frame, string Event, string[] Args, int Line);

    readonly List<Step> steps;
    int next;

    InputScript(List<Step> steps) => this.steps = steps;

    public IReadOnlyList<Step> Steps => steps;

    /// <summary>
    /// The number of arguments after the event name; -1 takes the rest of the line as one argument.
    /// A new event needs an entry here and a case in Fire, which ignores names it has no case for,
    /// plus a check in ArgumentsValid if its arguments get parsed.
    /// </summary>
    static readonly Dictionary<string, int> ArgumentCounts = new(StringComparer.Ordinal)
    {
        ["key-down"] = 1, ["key-up"] = 1, ["key-tap"] = 1, ["type"] = -1, ["touch-begin"] = 2, ["touch-move"] = 2,
        ["touch-end"] = 0, ["click"] = 2, ["click-on"] = 1, ["wheel"] = 1, ["wall"] = 1, ["focus"] = 1,
        ["minimise"] = 0, ["restore"] = 0, ["close"] = 0, ["shot"] = 1, ["dump-ui"] = 1,
    };

    /// <summary>Reads a script; null with the first bad line named in <paramref name="error"/>.</summary>
    public static InputScript? Parse(string text, out string error)
    {
        var steps = new List<Step>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            // The comment is cut before the line is split, so even typed text cannot contain "#".
            int hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            // Trimming also removes the "\r" that splitting a CRLF script on "\n" leaves behind.
            line = line.Trim();
            if (line.Length == 0) continue;
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // NumberStyles.None takes digits only, so "+5" and "-1" fail here; frames start at 1.
            if (parts.Length < 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int frame)
                || frame < 1)
                return Fail(i, "expected <frame> <event> [args]", out error);
            if (!ArgumentCounts.TryGetValue(parts[1], out int count))
                return Fail(i, $"unknown event \"{parts[1]}\"", out error);
            // The search starts after the frame digits, and inner blanks survive: "5 type a  b"
            // gives the single argument "a  b", where parts would have lost a blank.
            string[] args = count == -1
                ? [line[(line.IndexOf(parts[1], parts[0].Length, StringComparison.Ordinal) + parts[1].Length)..].Trim()]
                : parts[2..];
            if (count >= 0 && args.Length != count) return Fail(i, $"{parts[1]} takes {count} argument(s)", out error);
            if (!ArgumentsValid(parts[1], args)) return Fail(i, $"bad arguments for {parts[1]}", out error);
            steps.Add(new Step(frame, parts[1], args, i + 1));
        }
        // List.Sort is not stable, so the line number keeps steps of one frame in script order.
        steps.Sort((a, b) => a.Frame != b.Frame ? a.Frame.CompareTo(b.Frame) : a.Line.CompareTo(b.Line));
        error = "";
        return new InputScript(steps);
    }

    static InputScript? Fail(int line, string why, out string error)
    {
        error = $"input script line {line + 1}: {why}";
        return null;
    }

    /// <summary>
    /// Runs after the count check, so the indexes into args are in range.
    /// </summary>
    static bool ArgumentsValid(string name, string[] args) => name switch
    {
        "key-down" or "key-up" or "key-tap" => TryKey(args[0], out _),
        "touch-begin" or "touch-move" or "click" => TryNumber(args[0], out _) && TryNumber(args[1], out _),
        "wheel" => TryNumber(args[0], out _),
        "wall" => args[0].StartsWith('+') && TryNumber(args[0][1..], out _),
        "focus" => args[0] is "on" or "off",
        _ => true,
    };

    /// <summary>
    /// Enum.TryParse also accepts numbers, so IsDefined is needed to refuse one that matches no
    /// key.
    /// </summary>
    static bool TryKey(string name, out Key key) =>
        Enum.TryParse(name, ignoreCase: true, out key) && key != Key.None && Enum.IsDefined(key);

    /// <summary>
    /// float.TryParse accepts "NaN" and "Infinity"; the finite check keeps them out of positions
    /// and wheel deltas.
    /// </summary>
    static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>Fires the events due by this frame.</summary>
    internal void Run(int frame, SimulatedInput input)
    {
        // Comparing with <= lets steps of a skipped frame fire late instead of blocking the list.
        while (next < steps.Count && steps[next].Frame <= frame)
        {
            // The cursor moves before the step fires, so one that throws is not tried again.
            var step = steps[next++];
            try { Fire(step, input); }
            catch (Exception e) { Log.Error($"input script line {step.Line}: {e.Message}"); }
        }
    }

    static void Fire(Step step, SimulatedInput input)
    {
        var a = step.Args;
        switch (step.Event)
        {
            // The result of TryKey can be ignored because Parse refused names it does not accept.
            case "key-down": TryKey(a[0], out var down); input.Press(down); break;
            case "key-up": TryKey(a[0], out var up); input.Release(up); break;
            case "key-tap": TryKey(a[0], out var tap); input.Tap(tap); break;
            case "type": input.Type(a[0]); break;
            case "touch-begin": input.TouchBegin(ScreenPoint(a[0], a[1])); break;
            case "touch-move": input.TouchMove(ScreenPoint(a[0], a[1])); break;
            case "touch-end": input.TouchEnd(); break;
            case "click": input.Click(ScreenPoint(a[0], a[1])); break;
            case "click-on": ClickOn(a[0], step.Line, input); break;
            case "wheel": input.Wheel(Number(a[0])); break;
            // Drops the leading "+" that ArgumentsValid requires: "+2.5" advances by 2.5 seconds.
            case "wall": AdvanceWall(Number(a[0][1..]), step.Line); break;
            case "focus": input.Focus(a[0] == "on"); break;
            case "minimise": input.Minimise(); break;
            case "restore": input.Restore(); break;
            case "close": input.PressClose(); break;
            case "shot": ScreenCapture.Request(System.IO.Path.GetFullPath(a[0])); break;
            case "dump-ui": CanvasTreeDump.Write(System.IO.Path.GetFullPath(a[0])); break;
        }
    }

    /// <summary>
    /// Flips y from top-left to bottom-left origin, using the height when the step fires: at height
    /// 720, y 20 becomes 700.
    /// </summary>
    static Vector2 ScreenPoint(string x, string y) => new(Number(x), ScreenMetrics.Height - Number(y));

    static void AdvanceWall(float seconds, int line)
    {
        if (Clock.Wall is ManualWallClock manual) manual.Advance(seconds);
        else Log.Error($"input script line {line}: the wall clock can only jump in a stepped run (--frame-dt or --wall-clock)");
    }

    /// <summary>Clicks the centre of the live UI object at a path, when nothing covers it.</summary>
    static void ClickOn(string path, int line, SimulatedInput input)
    {
        var target = CanvasTreeDump.FindLive(path);
        if (target?.Xform is not RectXform rect)
        {
            Log.Error($"input script line {line}: no live UI object at \"{path}\"");
            return;
        }
        var centre = CanvasMath.ScreenRect(rect).Center;
        var hits = new List<CanvasHit>();
        PointerRouter.RaycastAll(centre, hits);
        // Only the first hit counts as a cover, and one under the target, such as a label in a
        // button, does not. With no hits the click is still sent.
        if (hits.Count > 0 && !hits[0].Object.Xform.IsUnder(rect) )
        {
            Log.Error($"input script line {line}: \"{path}\" is covered by \"{hits[0].Object.Name}\"");
            return;
        }
        input.Click(centre);
    }
}
