/*
 * Looks up live objects by path and dumps the live UI to a JSON file. Write walks each top-level
 * canvas through WriteTree, which puts a parent before its children in one flat array, so nesting
 * shows only in "path". That path starts at the canvas's name, so it can serve FindLive only when
 * the canvas is itself a scene root.
 */
using System.Text;
using System.Text.Json;

namespace Platform.Testing;

/// <summary>
/// The live UI as JSON for scripted runs: per object its path, screen rect from the top-left,
/// text, effective alpha, whether it blocks the pointer and whether it is interactable.
/// </summary>
public static class CanvasTreeDump
{
    /// <summary>The live object at a "/"-separated path of names starting at a scene root.</summary>
    public static SceneObject? FindLive(string path)
    {
        // "Menu/Panel/Ok" splits into the root "Menu" and the rest "Panel/Ok"; without a slash the
        // root itself is the result.
        int slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in SceneRegistry.Roots)
        {
            if (root.Owner.Name != rootName || !root.Owner.IsLive) continue;
            var found = slash < 0 ? root : root.FindChild(path[(slash + 1)..]);
            // Roots may share a name, so a miss under one moves on to the next.
            if (found != null && found.Owner.IsLive) return found.Owner;
        }
        return null;
    }

    public static void Write(string path)
    {
        // Built in memory first, so an exception during the walk leaves an existing dump
        // untouched.
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartArray();
            foreach (var canvas in CanvasRegistry.TopLevelInOrder()) WriteTree(json, canvas.Owner, canvas.Owner.Name);
            json.WriteEndArray();
        }
        var folder = System.IO.Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        if (!SafeFile.WriteAllBytes(path, buffer.ToArray())) Log.Error($"UI dump \"{path}\" could not be written");
    }

    static void WriteTree(Utf8JsonWriter json, SceneObject o, string path)
    {
        // Ends the whole branch: children of a skipped object are not visited either.
        if (!o.IsLive || o.Xform is not RectXform rect) return;
        var screen = CanvasMath.ScreenRect(rect);
        var group = GroupState.Of(o);
        json.WriteStartObject();
        json.WriteString("path", path);
        json.WriteStartArray("rect");
        json.WriteNumberValue(screen.X);
        // Flips the vertical axis: with a height of 720 and a YMax of 700, the top edge is written
        // as 20.
        json.WriteNumberValue(ScreenMetrics.Height - screen.YMax);
        json.WriteNumberValue(screen.Width);
        json.WriteNumberValue(screen.Height);
        json.WriteEndArray();
        if (o.Get<CanvasText>() is { } text) json.WriteString("text", text.Text);
        var visual = o.Get<CanvasVisual>();
        json.WriteNumber("alpha", visual?.EffectiveAlpha ?? group.Alpha);
        json.WriteBoolean("blocksPointer", group.Blocks && visual is { PointerTarget: true, Enabled: true });
        json.WriteBoolean("interactable", group.Interactable);
        json.WriteEndObject();
        for (int i = 0; i < rect.ChildCount; i++)
        {
            var child = rect.GetChild(i).Owner;
            // Siblings with equal names get equal paths.
            WriteTree(json, child, path + "/" + child.Name);
        }
    }
}
