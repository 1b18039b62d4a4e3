/*
 * Compares the public type names of the assembly that holds SceneObject with a list of reserved
 * names and with fixed prefixes, and reports the clashes together in one failure message.
 */
using System.Reflection;

namespace Platform.Tests.Naming;

/// <summary>Engine types must not take the game's names or prefixes, nor common library names.</summary>
public class ReservedNameTests
{
    static readonly string[] GamePrefixes = ["Ui", "State_", "Popup_"];

    [Fact]
    public void NoPublicEngineTypeUsesAReservedName()
    {
        // The list is read from the test's output folder; blank lines and lines starting with #
        // are skipped.
        var reserved = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "reserved-names.txt"))
            .Select(l => l.Trim())
            .Where(l => l.Length > 0 && !l.StartsWith('#'))
            .ToHashSet(StringComparer.Ordinal);

        // Reflection names a generic type with a backtick and its parameter count, as in List`1,
        // so the suffix is cut before comparing.
        var clashes = typeof(SceneObject).Assembly.GetExportedTypes()
            .Select(t => t.IsGenericType ? t.Name[..t.Name.IndexOf('`')] : t.Name)
            .Where(n => reserved.Contains(n) || GamePrefixes.Any(p => n.StartsWith(p, StringComparison.Ordinal)))
            .Distinct()
            .ToList();

        Assert.True(clashes.Count == 0, "reserved names used: " + string.Join(", ", clashes));
    }
}
