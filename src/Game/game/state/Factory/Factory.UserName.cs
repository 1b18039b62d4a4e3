using System;
using Platform;
using Tessark;

namespace Vel;

public sealed partial class Factory
{
    /// <summary>The random display names of opponents.</summary>
    public static class UserName
    {
        const string FallbackName = "Player";

        static string[]? userNames;

        static UserName() => PlatformHost.Resetting += () => userNames = null;

        /// <summary>
        /// The lines of the names text, split once and kept. Blank lines and line-end carriage
        /// returns are dropped, so no opponent is ever shown without a name.
        /// </summary>
        public static string[] UserNames => userNames ??=
            (Instance.usernames.Value?.Text ?? "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

        /// <summary>A uniformly random name; the fallback when fewer than two names are known.</summary>
        public static string GetRandomUserName() => UserNames.RandomOne(FallbackName)!;
    }
}
