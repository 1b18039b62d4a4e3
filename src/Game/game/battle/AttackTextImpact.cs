using System.Globalization;
using Platform;

/// <summary>The damage-number panel: its text's authored content is the format, read when created.</summary>
public class AttackTextImpact : Trait
{
    public CanvasText? amount;
    public string amountTextFormat = "{0}";

    protected override void OnCreated()
    {
        if (amount != null) amountTextFormat = amount.Text;
    }

    /// <summary>Reads the shown text; writing fills the format with the value.</summary>
    public string AmountText
    {
        get => amount?.Text ?? "";
        set
        {
            if (amount != null) amount.Text = Fill(amountTextFormat, value);
        }
    }

    /// <summary>Shows a number as <see cref="AmountText"/> would show its invariant text, its string taken from the cache.</summary>
    public void ShowAmount(int value, FormattedNumberCache texts)
    {
        if (amount != null) amount.Text = texts.Get(amountTextFormat, value);
    }

    /// <summary>The text <see cref="ShowAmount"/> shows for a number, for its cache to build.</summary>
    public static string FormatAmount(string format, int value) => Fill(format, value.ToString(CultureInfo.InvariantCulture));

    static string Fill(string format, string value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
