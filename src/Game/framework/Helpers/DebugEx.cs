using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Reflection;

namespace Tessark;

/// <summary>One-line text dumps of any value, for log lines.</summary>
public static class DebugEx
{
    [Flags]
    public enum MemberType
    {
        Field = 2,
        Property = 4,
    }

    const int LongDumpLength = 100;
    const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// "[text]" for scalars, texts and enumerations; "{a b}" for arrays and collections, whose
    /// elements are dumped one level down; "{member[value] ...}" for other objects down to
    /// <paramref name="levels"/> (then "{}"). A dump longer than 100 characters starts on a new line.
    /// </summary>
    public static string GetStringDebug(this object? self, MemberType memberTypes = MemberType.Field | MemberType.Property, int levels = 1)
    {
        if (self == null) return "[null]";
        if (self is Delegate) return "[" + self.GetType().Name + "]";
        var type = self.GetType();
        if (type.IsEnum || type.IsPrimitive || self is string)
        {
            string text = Convert.ToString(self, CultureInfo.InvariantCulture) ?? "";
            return text == "\0" ? "[null]" : "[" + text + "]";
        }
        if (self is Array || (!type.IsValueType && self is IEnumerable && IsGenericCollection(type)))
            return DumpElements((IEnumerable)self, memberTypes, levels);
        if (levels <= 0) return "{}";
        string dump = "{" + string.Join(" ", DumpMembers(self, type, memberTypes, levels)) + "}";
        return dump.Length > LongDumpLength ? "\n" + dump : dump;
    }

    static string DumpElements(IEnumerable items, MemberType memberTypes, int levels)
    {
        var parts = new List<string>();
        foreach (var item in items) parts.Add(GetStringDebug(item, memberTypes, levels - 1));
        return "{" + string.Join(" ", parts) + "}";
    }

    static List<string> DumpMembers(object self, Type type, MemberType memberTypes, int levels)
    {
        var parts = new List<string>();
        foreach (var member in type.GetMembers(InstanceMembers))
        {
            if (member is FieldInfo field && memberTypes.HasFlag(MemberType.Field))
                parts.Add(member + GetStringDebug(field.GetValue(self), memberTypes, levels - 1));
            else if (member is PropertyInfo property && memberTypes.HasFlag(MemberType.Property)
                && property.CanRead && property.GetIndexParameters().Length == 0
                && TryRead(property, self, out var value))
                parts.Add(member + GetStringDebug(value, memberTypes, levels - 1));
        }
        return parts;
    }

    // A property that fails to read is left out of the dump rather than failing the log line.
    static bool TryRead(PropertyInfo property, object self, out object? value)
    {
        try
        {
            value = property.GetValue(self);
            return true;
        }
        catch (TargetInvocationException)
        {
            value = null;
            return false;
        }
    }

    static bool IsGenericCollection(Type type)
    {
        foreach (var face in type.GetInterfaces())
            if (face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>)) return true;
        return false;
    }
}
