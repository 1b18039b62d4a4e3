/*
 * Copies an object tree in two passes. CopyTree first builds the objects, transforms and traits
 * and enters each original with its copy in a map; CopyFields then fills the trait fields, so a
 * reference finds its counterpart wherever in the tree that sits. Clone keeps the copy dormant
 * while the fields are filled, then places and poses it, and registers and refreshes it last.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// Deep-copies an object tree. Scene references inside the tree are remapped to their copies,
/// references outside stay; plain records are copied (shared ones stay shared); assets are shared.
/// </summary>
static class SceneCloner
{
    /// <summary>The copy is placed, and posed when a pose is given, before any of its traits is called.</summary>
    public static SceneObject Clone(SceneObject original, Xform? parent, bool keepWorld,
        (Vector3 Position, Quaternion Rotation)? pose = null)
    {
        // Keyed by identity, so two separate records that compare equal still get a copy each.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var traitPairs = new List<(Trait From, Trait To)>();
        var copy = CopyTree(original, null, map, traitPairs);
        copy.Name = original.Name + "(Clone)";
        copy.Dormant = true;
        foreach (var (from, to) in traitPairs) CopyFields(from, to, map);

        copy.Dormant = false;
        if (parent != null) copy.Xform.AttachTo(parent);
        else copy.InScene = true;
        // Runs after attaching because world values depend on the parent. Scale is not matched:
        // the copied local scale applies under the new parent. A given pose is set later and wins.
        if (keepWorld)
        {
            copy.Xform.Position = original.Xform.Position;
            copy.Xform.Rotation = original.Xform.Rotation;
        }
        if (pose is { } p) copy.Xform.SetPositionAndRotation(p.Position, p.Rotation);
        SceneRegistry.RegisterTree(copy);
        Lifecycle.Refresh(copy);
        return copy;
    }

    static SceneObject CopyTree(SceneObject src, Xform? parent, Dictionary<object, object> map,
        List<(Trait, Trait)> traitPairs)
    {
        var dst = new SceneObject(src.Name, src.Xform is RectXform) { Tag = src.Tag, Layer = src.Layer };
        if (!src.OwnActive) dst.SetOwnActiveQuietly(false);
        CopyPose(src.Xform, dst.Xform);
        if (parent != null) dst.Xform.AttachTo(parent);
        map[src] = dst;
        map[src.Xform] = dst.Xform;
        foreach (var t in src.Traits)
        {
            var copy = (Trait)Activator.CreateInstance(t.GetType())!;
            // Owner is still null here, so the setter only stores the flag; with an owner it would
            // call Lifecycle.RefreshTrait on a half-built copy.
            copy.Enabled = t.Enabled;
            copy.Owner = dst;
            // Keeps the source's trait order. Add would bring in needed traits by itself and
            // refresh at once, before the fields are copied.
            dst.AddTraitQuietly(copy);
            map[t] = copy;
            traitPairs.Add((t, copy));
        }
        for (int i = 0; i < src.Xform.ChildCount; i++)
            CopyTree(src.Xform.GetChild(i).Owner, dst.Xform, map, traitPairs);
        return dst;
    }

    static void CopyPose(Xform from, Xform to)
    {
        if (from is RectXform fr && to is RectXform tr)
        {
            tr.AnchorMin = fr.AnchorMin;
            tr.AnchorMax = fr.AnchorMax;
            tr.Pivot = fr.Pivot;
            tr.SizeDelta = fr.SizeDelta;
            // Copies the anchored position because a rectangle's LocalPosition depends on the
            // parent, which the copy lacks until after this call. With a centred parent 200 wide
            // and anchors at the left edge, an anchored x of 10 reads as local -90; writing -90 to
            // the parentless copy would store -90 instead of 10.
            tr.AnchoredPosition3D = fr.AnchoredPosition3D;
        }
        else to.LocalPosition = from.LocalPosition;
        to.LocalRotation = from.LocalRotation;
        to.LocalScale = from.LocalScale;
    }

    static void CopyFields(object from, object to, Dictionary<object, object> map)
    {
        foreach (var f in AuthoredFields.Of(from.GetType()))
            f.SetValue(to, CopyValue(f.GetValue(from), map));
    }

    static object? CopyValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null: return null;
            case string or Type or MemberInfo or Delegate or ISharedAsset or IAssetRef: return value;
            case SceneObject or Xform or Trait: return map.TryGetValue(value, out var mapped) ? mapped : value;
        }
        var type = value.GetType();
        // Value types are returned whole, without walking their fields.
        if (type.IsValueType || Assets.IsLoaded(value)) return value;
        // An object reached by two paths gets one copy, which also ends cycles.
        if (map.TryGetValue(value, out var known)) return known;
        switch (value)
        {
            case IRemappable r:
                // The callback only looks up the map and hands back what it does not find; it
                // copies nothing.
                return map[value] = r.CopyRemapped(v => map.TryGetValue(v, out var m) ? m : v);
            case Array array:
                var newArray = Array.CreateInstance(type.GetElementType()!, array.Length);
                // Entered before the elements are copied, so an element that leads back to this
                // array finds the new one instead of recursing without end. The other containers
                // and records below do the same.
                map[value] = newArray;
                for (int i = 0; i < array.Length; i++) newArray.SetValue(CopyValue(array.GetValue(i), map), i);
                return newArray;
            case IDictionary dict:
                var newDict = (IDictionary)Activator.CreateInstance(type)!;
                map[value] = newDict;
                foreach (DictionaryEntry e in dict) newDict[CopyValue(e.Key, map)!] = CopyValue(e.Value, map);
                return newDict;
            case IList list:
                var newList = (IList)Activator.CreateInstance(type)!;
                map[value] = newList;
                foreach (var item in list) newList.Add(CopyValue(item, map));
                return newList;
        }
        var record = CreateBlank(type);
        map[value] = record;
        CopyFields(value, record, map);
        return record;
    }

    /// <summary>
    /// Uses a parameterless constructor of any visibility. Without one, no constructor or field
    /// initialiser runs, so fields that CopyFields does not fill keep their zero or null defaults.
    /// </summary>
    static object CreateBlank(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is { } ctor
            ? ctor.Invoke(null)
            : RuntimeHelpers.GetUninitializedObject(type);
}
