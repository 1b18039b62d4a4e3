using System;

namespace Tessark;

/// <summary>
/// Makes a static function, public or not, a developer console command: typed as the class word,
/// the method word and one word per parameter (bool, int, float or string). Words are stored
/// lower-cased. An empty method word becomes the function's name and an empty help text its
/// parameter list.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false, Inherited = false)]
public sealed class ConsoleAttribute : Attribute
{
    public readonly string cmdClass;
    public readonly string cmdMethod;
    public readonly string cmdInfo;

    public ConsoleAttribute(string cmdClass, string cmdMethod = "", string cmdInfo = "")
    {
        this.cmdClass = (cmdClass ?? "").ToLowerInvariant();
        this.cmdMethod = (cmdMethod ?? "").ToLowerInvariant();
        this.cmdInfo = cmdInfo ?? "";
    }
}
