namespace Platform;

internal enum SettingKind
{
    Int,
    Float,
    Text,
}

/// <summary>One stored value; only the field of its kind is meaningful.</summary>
internal readonly record struct StoredSetting(SettingKind Kind, int Int, float Float, string Text)
{
    public static StoredSetting OfInt(int value) => new(SettingKind.Int, value, 0f, "");
    public static StoredSetting OfFloat(float value) => new(SettingKind.Float, 0, value, "");
    public static StoredSetting OfText(string value) => new(SettingKind.Text, 0, 0f, value);
}
