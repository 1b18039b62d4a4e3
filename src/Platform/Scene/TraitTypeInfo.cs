/*
 * Works out by reflection what a trait type declares and which Trait callbacks it overrides, so
 * that TraitLists registers a trait only for calls its type handles. Of is the way in: the first
 * request for a type runs the private constructor, later ones get the cached result. The fields
 * are read-only, so one instance serves all traits of the type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Platform;

/// <summary>What the loop needs to know of a trait type, worked out once per type.</summary>
sealed class TraitTypeInfo
{
    static readonly ConcurrentDictionary<Type, TraitTypeInfo> Cache = new();

    public readonly int RunOrder;
    public readonly bool NeedsRect;
    public readonly Type[] Needs;
    public readonly bool HasFrame, HasLateFrame, HasFixedStep, HasAppPaused, HasAppFocus, HasAppQuitting,
        HasRectChanged, HasBeforeDraw, HasOverlap;

    TraitTypeInfo(Type t)
    {
        RunOrder = t.GetCustomAttribute<RunOrderAttribute>(true)?.Order ?? 0;
        NeedsRect = t.GetCustomAttribute<NeedsRectAttribute>(true) != null;
        Needs = t.GetCustomAttributes<NeedsAttribute>(true).Select(a => a.Required).ToArray();
        HasFrame = Overrides(t, nameof(Trait.OnFrame));
        HasLateFrame = Overrides(t, nameof(Trait.OnLateFrame));
        HasFixedStep = Overrides(t, nameof(Trait.OnFixedStep));
        HasAppPaused = Overrides(t, nameof(Trait.OnAppPaused));
        HasAppFocus = Overrides(t, nameof(Trait.OnAppFocus));
        HasAppQuitting = Overrides(t, nameof(Trait.OnAppQuitting));
        HasRectChanged = Overrides(t, nameof(Trait.OnRectChanged));
        HasBeforeDraw = Overrides(t, nameof(Trait.OnBeforeDraw));
        HasOverlap = Overrides(t, nameof(Trait.OnOverlapBegin)) || Overrides(t, nameof(Trait.OnOverlapStay))
            || Overrides(t, nameof(Trait.OnOverlapEnd));
    }

    /// <summary>
    /// Threads racing on a new type may each run the constructor, but GetOrAdd hands all of them
    /// the one instance that was stored.
    /// </summary>
    public static TraitTypeInfo Of(Type t) => Cache.GetOrAdd(t, static t => new TraitTypeInfo(t));

    static bool Overrides(Type t, string method)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Stops below Trait, so its own default bodies do not count, while an override in an
        // intermediate base class does.
        for (var type = t; type != null && type != typeof(Trait); type = type.BaseType)
        {
            // GetBaseDefinition traces an override to its first declaration; a method that hides
            // the callback with "new" leads back to itself and is not counted.
            foreach (var m in type.GetMethods(flags | BindingFlags.DeclaredOnly))
                if (m.Name == method && m.GetBaseDefinition().DeclaringType == typeof(Trait)) return true;
        }
        return false;
    }
}
