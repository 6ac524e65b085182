namespace Game.Online;

public sealed partial class NetReader
{
    private const string PastBody = " Failed: 长度越界 ";
    private const string PastRecord = " Failed: 记录长度越界 ";

    private readonly Stack<RECORDINFO> RecordStack = [];
    private int streamPos;

    private int Remaining => Buffer.Length - streamPos;

    /// <summary>Opens a length-prefixed group, and answers whether it holds anything.</summary>
    public bool recordBegin()
    {
        if (Remaining < sizeof(int))
        {
            Log.Error(PastBody + "NetReader: recordBegin ");
            return false;
        }
        var size = getInt();
        RecordStack.Push(new() { RecordSize = size, RecordReadSize = sizeof(int) });
        return size > sizeof(int);
    }

    /// <summary>Closes the innermost group, skipping what was not read of it.</summary>
    public void recordEnd()
    {
        if (!RecordStack.TryPop(out var record))
            return;
        streamPos = (int)Math.Clamp((long)streamPos + record.RecordSize - record.RecordReadSize, 0, Buffer.Length);
        if (RecordStack.TryPeek(out var outer))
            outer.RecordReadSize += record.RecordSize - sizeof(int);
    }

    /// <summary>One byte that no record counts. Past the end it throws, which fails the decode.</summary>
    public byte getRecordNumber() => Remaining > 0 ? Buffer[streamPos++] : throw new EndOfStreamException();

    private bool TryTake(int size, string read, out ReadOnlySpan<byte> bytes, string? bodyLabel = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(size);
        bytes = [];
        if (size > Remaining)
        {
            Log.Error(PastBody + (bodyLabel ?? "NetReader: " + read));
            return false;
        }
        bytes = Buffer.AsSpan(streamPos, size);
        streamPos += size;
        if (size == 0 || !RecordStack.TryPeek(out var record))
            return true;

        // Counted even when it overruns, so that recordEnd still finds the record's end.
        record.RecordReadSize += size;
        if (record.RecordReadSize <= record.RecordSize)
            return true;
        Log.Error(PastRecord + "NetReader: " + read);
        return false;
    }

    /// <summary>An open group. Both sizes include its own size field.</summary>
    private sealed class RECORDINFO
    {
        public int RecordSize { get; init; }
        public int RecordReadSize { get; set; }
    }
}
