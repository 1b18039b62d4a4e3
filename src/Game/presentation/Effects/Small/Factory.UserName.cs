using Tessark;

namespace Vel;

/// <summary>
/// Stands in for the game's asset table until it is built: only the opponent-name lookup the name
/// text needs, with an empty name list, so every pick gives the fallback name.
/// </summary>
public static class Factory
{
    public static class UserName
    {
        const string FallbackName = "Player";

        static readonly string[] UserNames = [];

        /// <summary>A uniformly random name; the fallback when fewer than two names are known.</summary>
        public static string GetRandomUserName() => UserNames.RandomOne(FallbackName)!;
    }
}
