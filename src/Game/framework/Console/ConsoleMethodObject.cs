using System.Reflection;

namespace Tessark;

public sealed partial class Console
{
    /// <summary>One registered command.</summary>
    public sealed class MethodObject
    {
        /// <summary>The class word.</summary>
        public string space = "";
        /// <summary>The method word.</summary>
        public string name = "";
        public string help = "";
        public MethodInfo info = null!;
    }
}
