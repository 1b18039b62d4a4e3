namespace Platform;

/// <summary>
/// A bounds-checked big-endian window on font data. Every read outside the window throws a
/// FormatException naming the font, so a truncated or malformed file never reads past its end.
/// </summary>
internal readonly struct FontBytes
{
    readonly byte[] data;
    readonly int start;
    public readonly int Length;
    public readonly string Name;

    public FontBytes(byte[] data, string name) : this(data, 0, data.Length, name) { }

    FontBytes(byte[] data, int start, int length, string name)
    {
        this.data = data;
        this.start = start;
        Length = length;
        Name = name;
    }

    public FontBytes Slice(long offset, long length, string what)
    {
        if (offset < 0 || length < 0 || offset + length > Length) throw Malformed(what + " runs past the end of its data");
        return new FontBytes(data, start + (int)offset, (int)length, Name);
    }

    public ushort U16(long at)
    {
        Check(at, 2);
        int i = start + (int)at;
        return (ushort)(data[i] << 8 | data[i + 1]);
    }

    public short I16(long at) => unchecked((short)U16(at));

    public uint U32(long at)
    {
        Check(at, 4);
        int i = start + (int)at;
        return (uint)data[i] << 24 | (uint)data[i + 1] << 16 | (uint)data[i + 2] << 8 | data[i + 3];
    }

    void Check(long at, int size)
    {
        if (at < 0 || at + size > Length) throw Malformed("truncated data");
    }

    public FormatException Malformed(string reason) => new($"Font '{Name}' is not a usable TrueType file: {reason}.");
}
