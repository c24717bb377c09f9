namespace Zhothar.Tests.Persistence;

/// <summary>A file on a disk that takes the write and keeps something else, or whose flush to the
/// disk fails, as a failing disk or a broken driver may: the game must not trust what it wrote.</summary>
internal sealed class SpoilingStream(Stream inner, Func<byte[], byte[]> spoil, bool failFlush = false) : Stream
{
    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => inner.Length;

    public override long Position
    {
        get => inner.Position;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer) => inner.Write(spoil(buffer.ToArray()));

    public override void Flush()
    {
        inner.Flush();
        if (failFlush)
        {
            throw new IOException("Input/output error");
        }
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            inner.Dispose();
        }

        base.Dispose(disposing);
    }
}
