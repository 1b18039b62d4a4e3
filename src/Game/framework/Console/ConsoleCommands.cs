using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Text;
using Platform;

namespace Tessark;

/// <summary>
/// The command registry and the command line. A line is a class word, a method word and one word
/// per parameter, split at every blank; words compare lower-cased. Every outcome goes to the log.
/// </summary>
internal sealed class ConsoleCommands
{
    const BindingFlags StaticFunctions = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const string FrameworkNamespace = "Tessark";
    // The infrastructure and its bridge to the native SDK.
    static readonly string[] InfrastructureNamespaces = { "Infrastructure", "Nimbrel" };

    readonly List<Console.MethodObject> methods;

    ConsoleCommands(List<Console.MethodObject> methods) => this.methods = methods;

    public IReadOnlyList<Console.MethodObject> Methods => methods;

    /// <summary>
    /// Every marked static function of the types: the framework's first, then the
    /// infrastructure's, then the game's; within each by the type's full name, and within a type
    /// in declaration order. The first of two commands with the same words is the one that runs.
    /// </summary>
    public static ConsoleCommands Collect(IEnumerable<Type> types)
    {
        var found = new List<Console.MethodObject>();
        var ordered = types.OrderBy(ModuleRank).ThenBy(t => t.FullName, StringComparer.Ordinal);
        foreach (var type in ordered)
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(StaticFunctions).OrderBy(m => m.MetadataToken))
            {
                var marker = method.GetCustomAttribute<ConsoleAttribute>();
                if (marker == null || method.ContainsGenericParameters) continue;
                found.Add(new Console.MethodObject
                {
                    space = marker.cmdClass,
                    name = marker.cmdMethod.Length > 0 ? marker.cmdMethod : method.Name.ToLowerInvariant(),
                    help = marker.cmdInfo.Length > 0 ? marker.cmdInfo : GenerateMethodHelp(method),
                    info = method,
                });
            }
        }
        return new ConsoleCommands(found);
    }

    public void RunCommand(string str)
    {
        if (str.ToLowerInvariant() == "help")
        {
            Log.Info(HelpText());
            return;
        }
        Log.Info("Execute: " + str);
        var words = str.Split(' ');
        if (words.Length < 2)
        {
            Log.Info("Nothing to execute!");
            return;
        }
        var command = Find(words[0].ToLowerInvariant(), words[1].ToLowerInvariant());
        if (command == null)
        {
            Log.Info("Command not found!");
            return;
        }
        var parameters = command.info.GetParameters();
        // A command without parameters ignores further words.
        if (parameters.Length > 0 && words.Length != parameters.Length + 2)
        {
            Log.Info("Mismatched parameters!\n" + command.space + " " + command.name + " " + command.help);
            return;
        }
        var args = new object?[parameters.Length];
        for (int i = 0; i < parameters.Length; i++)
        {
            if (!TryConvert(words[i + 2], parameters[i].ParameterType, out args[i]))
            {
                Log.Info("Not a type value!");
                return;
            }
        }
        try { command.info.Invoke(null, args); }
        catch (TargetInvocationException e) { Log.Exception(e.InnerException ?? e); }
    }

    public string HelpText()
    {
        var text = new StringBuilder(methods.Count > 0 ? "List of commands:\n" : "No command founded!");
        foreach (var m in methods) text.Append(m.space).Append(' ').Append(m.name).Append(' ').Append(m.help).Append('\n');
        return text.ToString();
    }

    Console.MethodObject? Find(string space, string name)
    {
        foreach (var m in methods)
            if (m.space == space && m.name == name) return m;
        return null;
    }

    /// <summary>Numbers are read in the invariant culture; a word that is not one gives 0.</summary>
    static bool TryConvert(string word, Type type, out object? value)
    {
        if (type == typeof(bool)) value = word.ToBoolean();
        else if (type == typeof(int)) value = word.ToInt();
        else if (type == typeof(float)) value = word.ToFloat();
        else if (type == typeof(string)) value = word;
        else
        {
            value = null;
            return false;
        }
        return true;
    }

    /// <summary>Each parameter as name:type, joined by a blank; empty without parameters.</summary>
    static string GenerateMethodHelp(MethodInfo method) =>
        string.Join(" ", method.GetParameters().Select(p => p.Name + ":" + GetTypeName(p.ParameterType)));

    static string GetTypeName(Type type)
    {
        if (type == typeof(bool)) return "bool";
        if (type == typeof(int)) return "int";
        if (type == typeof(string)) return "string";
        if (type == typeof(float)) return "float";
        return type.Name;
    }

    static int ModuleRank(Type type)
    {
        if (IsIn(type, FrameworkNamespace)) return 0;
        foreach (var ns in InfrastructureNamespaces)
            if (IsIn(type, ns)) return 1;
        return 2;
    }

    static bool IsIn(Type type, string ns) =>
        type.Namespace is { } name && (name == ns || name.StartsWith(ns + ".", StringComparison.Ordinal));
}
