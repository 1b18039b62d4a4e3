namespace Platform;

/// <summary>Byte counts written by the transfer thread and read by the main loop's poll.</summary>
sealed class TransferProgress
{
    long received, expected = -1;
    int uploaded;

    public long Received => Interlocked.Read(ref received);

    /// <summary>The declared body length, or -1 when the server gave none.</summary>
    public long Expected => Interlocked.Read(ref expected);

    public bool Uploaded => Volatile.Read(ref uploaded) != 0;

    public void MarkUploaded() => Volatile.Write(ref uploaded, 1);

    public void Expect(long length) => Interlocked.Exchange(ref expected, length);

    public void Add(int bytes) => Interlocked.Add(ref received, bytes);
}
