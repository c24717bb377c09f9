namespace Zhothar.Tests.Persistence;

/// <summary>A file that takes <paramref name="room"/> bytes and then fails as a full disk does.</summary>
internal sealed class FailingStream(Stream inner, int room) : WriteOnlyStream(inner)
{
    private int _room = room;

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        var taken = Math.Min(_room, buffer.Length);
        Inner.Write(buffer[..taken]);
        _room -= taken;
        if (taken < buffer.Length)
        {
            Inner.Flush();
            throw new IOException("No space left on device");
        }
    }
}
