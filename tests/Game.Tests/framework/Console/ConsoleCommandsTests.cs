/*
 * Exercises the command registry: how it finds marked methods, matches a typed line, converts the
 * words and reports failures. The probe classes hold commands that write into one shared static
 * list, and Run clears that list, builds a fresh registry, runs one line and returns copies of the
 * calls and log messages. The tests then compare these with exact expected text, so the order,
 * wording and signatures of the probe commands are part of the expectations. The framework probe
 * at the end competes with the game probe for the same two words.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework.ConsoleCommandLine
{
    /// <summary>Commands that record their calls.</summary>
    static class ProbeCommands
    {
        /// <summary>
        /// Static, so it outlives a test; Run empties it before each line, and a test that bypasses
        /// Run must not rely on its contents.
        /// </summary>
        public static readonly List<string> Calls = new();

        /// <summary>
        /// Capitals in the attribute and a private method are both deliberate: the command must be
        /// found anyway and be listed as "probe ping".
        /// </summary>
        [Console("Probe", "Ping")]
        static void Ping() => Calls.Add("ping");

        [Console("probe", "count")]
        public static void Count(int n) => Calls.Add("count " + n.ToString(CultureInfo.InvariantCulture));

        /// <summary>
        /// The third argument replaces the generated parameter list, both in the help and in the
        /// mismatch report.
        /// </summary>
        [Console("probe", "scale", "Enter a scale")]
        static void Scale(float factor) => Calls.Add("scale " + factor.ToString(CultureInfo.InvariantCulture));

        [Console("probe", "flag")]
        static void Flag(bool on) => Calls.Add("flag " + on);

        [Console("probe", "say")]
        static void Say(string text) => Calls.Add("say " + text);

        /// <summary>
        /// With no second word given, the command takes the method's name in lower case, here
        /// "label".
        /// </summary>
        [Console("probe")]
        static void Label(int value, string label) => Calls.Add($"label {value} {label}");

        /// <summary>
        /// A double is a parameter type the registry does not convert, so the command is listed but
        /// running it only gives a report.
        /// </summary>
        [Console("probe", "odd")]
        static void Odd(double d) => Calls.Add("odd");

        [Console("probe", "fail")]
        static void Fail() => throw new InvalidOperationException("the command broke");

        /// <summary>
        /// Carries no attribute, so "probe notacommand" must not reach it although it is public and
        /// sits among commands.
        /// </summary>
        public static void NotACommand() => Calls.Add("unmarked");
    }

    /// <summary>A game command whose words a framework command already uses.</summary>
    static class GameProbe
    {
        /// <summary>
        /// Shares its words with the framework's echo; the "game" prefix in the recorded call would
        /// reveal that the wrong one ran.
        /// </summary>
        [Console("fixture", "echo", "the game's")]
        static void Echo(string text) => ProbeCommands.Calls.Add("game echo " + text);
    }

    // Its log lines would show in the console tests' views.
    [Collection("Host")]
    public class ConsoleCommandsTests
    {
        /// <summary>
        /// The game type is passed first on purpose, so the framework's command can lead only if
        /// Collect reorders the types.
        /// </summary>
        static ConsoleCommands Registry() => ConsoleCommands.Collect(new[] { typeof(GameProbe), typeof(Tessark.Fixtures.FrameworkProbe), typeof(ProbeCommands) });

        static (List<string> Calls, string[] Log) Run(string line)
        {
            ProbeCommands.Calls.Clear();
            using var log = LogCapture.Start();
            Registry().RunCommand(line);
            // The calls are copied because the next Run clears the shared list.
            return (ProbeCommands.Calls.ToList(), log.Lines.Select(l => l.Message).ToArray());
        }

        /// <summary>
        /// A word that does not convert becomes the type's default instead of an error: "seven"
        /// gives 0, "1,5" gives 0 and "yes" gives False. Extra words are ignored for a command
        /// without parameters.
        /// </summary>
        [Theory]
        [InlineData("probe ping", "ping")]
        [InlineData("PROBE Ping and further words", "ping")]
        [InlineData("probe count 7", "count 7")]
        [InlineData("probe count -3", "count -3")]
        [InlineData("probe count seven", "count 0")]
        [InlineData("probe scale 1.5", "scale 1.5")]
        [InlineData("probe scale 1,5", "scale 0")]
        [InlineData("probe flag TRUE", "flag True")]
        [InlineData("probe flag yes", "flag False")]
        [InlineData("probe say Hello", "say Hello")]
        [InlineData("probe label 2 two", "label 2 two")]
        public void A_command_line_runs_the_command_with_its_converted_words(string line, string call)
        {
            var (calls, log) = Run(line);

            Assert.Equal(new[] { call }, calls);
            Assert.Equal("Execute: " + line, log[0]);
        }

        /// <summary>
        /// One word alone is never enough, and a double space is not collapsed, so "probe  ping"
        /// misses the command. A wrong word count is answered with the command's own usage line.
        /// </summary>
        [Theory]
        [InlineData("probe", "Nothing to execute!")]
        [InlineData("", "Nothing to execute!")]
        [InlineData("probe  ping", "Command not found!")]
        [InlineData("probe notacommand", "Command not found!")]
        [InlineData("probe count", "Mismatched parameters!\nprobe count n:int")]
        [InlineData("probe count 1 2", "Mismatched parameters!\nprobe count n:int")]
        [InlineData("probe scale", "Mismatched parameters!\nprobe scale Enter a scale")]
        [InlineData("probe odd 1", "Not a type value!")]
        public void A_line_that_names_no_runnable_command_is_reported_and_runs_nothing(string line, string report)
        {
            var (calls, log) = Run(line);

            Assert.Empty(calls);
            // The whole log is compared, so a second report or a stray exception line would fail
            // the row.
            Assert.Equal(new[] { "Execute: " + line, report }, log);
        }

        [Fact]
        public void Numbers_are_read_in_the_invariant_culture_whatever_the_thread_uses()
        {
            var before = CultureInfo.CurrentCulture;
            // Comma and dot swap roles in this culture, so a parser that followed the thread would
            // take the dot in "2.25" for a group separator and read 225.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            comma.NumberFormat.NumberDecimalSeparator = ",";
            comma.NumberFormat.NumberGroupSeparator = ".";
            CultureInfo.CurrentCulture = comma;
            try
            {
                Assert.Equal(new[] { "scale 2.25" }, Run("probe scale 2.25").Calls);
            }
            finally { CultureInfo.CurrentCulture = before; }
        }

        [Fact]
        public void A_failing_command_goes_to_the_log_as_its_own_exception()
        {
            using var log = LogCapture.Start();

            Registry().RunCommand("probe fail");

            // The command's own exception type is expected, not the TargetInvocationException that
            // a reflective call wraps around it.
            var failure = Assert.Single(log.Lines, l => l.Kind == LogKind.Exception);
            Assert.Equal("InvalidOperationException: the command broke", failure.Message);
        }

        [Fact]
        public void Help_in_any_case_lists_every_command_framework_first_then_by_type_and_declaration()
        {
            using var log = LogCapture.Start();

            Registry().RunCommand("HeLp");

            // Framework commands lead and the remaining types keep the order in which Registry
            // passes them. A command with neither parameters nor help text ends in a space, and an
            // unsupported type appears under its .NET name, as in "d:Double".
            Assert.Equal(
                "List of commands:\n" +
                "fixture echo text:string\n" +
                "fixture echo the game's\n" +
                "probe ping \n" +
                "probe count n:int\n" +
                "probe scale Enter a scale\n" +
                "probe flag on:bool\n" +
                "probe say text:string\n" +
                "probe label value:int label:string\n" +
                "probe odd d:Double\n" +
                "probe fail \n",
                Assert.Single(log.Lines).Message);
        }

        [Fact]
        public void The_first_registered_command_wins_shared_words_and_an_empty_registry_says_so()
        {
            Assert.Equal(new[] { "echo hi" }, Run("fixture echo hi").Calls);

            using var log = LogCapture.Start();
            // This test class has no marked methods, so collecting it alone gives an empty
            // registry.
            ConsoleCommands.Collect(new[] { typeof(ConsoleCommandsTests) }).RunCommand("help");
            Assert.Equal("No command founded!", Assert.Single(log.Lines).Message);
        }

        [Fact]
        public void The_games_registry_starts_with_the_frameworks_built_in_commands()
        {
            var registry = ConsoleCommands.Collect(typeof(Tessark.Console).Assembly.GetTypes());

            // Only the first five are compared, so commands may be added after them, but not
            // before or between them. The trailing spaces come from empty help texts.
            var words = registry.Methods.Take(5).Select(m => m.space + " " + m.name + " " + m.help);
            Assert.Equal(new[] { "save log ", "clear cache ", "clear data ", "path data ", "path cache " }, words);
        }
    }
}

namespace Tessark.Fixtures
{
    /// <summary>A framework command, registered before the game's whatever order the types come in.</summary>
    static class FrameworkProbe
    {
        /// <summary>
        /// The Tessark namespace is what sets this type apart from GameProbe, which lives in the
        /// same assembly.
        /// </summary>
        [Console("Fixture", "Echo")]
        static void Echo(string text) => Critterholm.Tests.Framework.ConsoleCommandLine.ProbeCommands.Calls.Add("echo " + text);
    }
}
