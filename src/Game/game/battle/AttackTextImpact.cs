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
            if (amount != null) amount.Text = string.Format(CultureInfo.InvariantCulture, amountTextFormat, value);
        }
    }
}
