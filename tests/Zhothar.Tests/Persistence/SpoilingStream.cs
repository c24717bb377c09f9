namespace Zhothar.Tests.Persistence;

/// <summary>A file on a disk that takes the write and keeps something else, or whose flush to the
/// disk fails, as a failing disk or a broken driver may: the game must not trust what it wrote.</summary>
internal sealed class SpoilingStream(Stream inner, Func<byte[], byte[]> spoil, bool failFlush = false) : WriteOnlyStream(inner)
{
    public override void Write(ReadOnlySpan<byte> buffer) => Inner.Write(spoil(buffer.ToArray()));

    public override void Flush()
    {
        Inner.Flush();
        if (failFlush)
        {
            throw new IOException("Input/output error");
        }
    }
}
