namespace Platform;

/// <summary>Which typed characters a <see cref="CanvasTextInput"/> accepts.</summary>
public enum TextInputContent
{
    Standard,
    Integer,
    Decimal,
    Alphanumeric,
}
