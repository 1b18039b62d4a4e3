using System.Globalization;
using Platform;

namespace Tessark;

public sealed partial class Console
{
    /// <summary>One entry of the log view; only entries in view own a text object.</summary>
    public sealed class LogText
    {
        /// <summary>How many equal lines in a row this entry stands for.</summary>
        public int repeated = 1;
        public Rgba color = Rgba.White;
        public string text = "";
        /// <summary>The top edge in the scroll content: 0 for the first entry, negative below.</summary>
        public float top;
        public float height;
        public CanvasText? visual;

        public string VisualText => repeated < 2 ? text : "(" + repeated.ToString(CultureInfo.InvariantCulture) + ") " + text;
    }
}
