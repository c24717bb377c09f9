using System.Buffers.Binary;

namespace Zhothar.Tests.Persistence.Fuzz;

/// <summary>
/// Damages save files the ways disks, copies and curious players do: bits flipped, bytes set to the
/// values that break readers (lengths, record kinds, numbers at their limits), ranges cut out, pasted
/// twice or filled with noise, a file cut short, or the start of one file joined to the end of another.
/// One mutation is made from one generator, so a seed and a case number always give the same bytes.
/// </summary>
internal static class SaveMutator
{
    private static readonly byte[] BorderBytes = [0, 1, 2, 0x0B, 0x0F, 0x10, 0x11, 0x16, 0x7F, 0x80, 0xFE, 0xFF];

    private static readonly int[] BorderInts =
        [0, 1, -1, 2, 10, 11, 12, 133, 134, 135, 250, 450, 634, 635, 4095, 4096, 4097, 65_535, 65_536, 1 << 20, int.MaxValue, int.MinValue, int.MaxValue - 7];

    private static readonly double[] BorderDoubles =
        [0d, -0d, -1d, 1d, double.NaN, double.PositiveInfinity, double.NegativeInfinity, double.MaxValue, double.MinValue, double.Epsilon, 1e300, 1e-300, 9_999_999d, 1e15, 1e100];

    private static readonly float[] BorderFloats =
        [0f, -0f, -1f, 1f, float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.MaxValue, float.Epsilon, 3600f, 3599.99f, 1e30f, 86_400f];

    /// <summary>One damaged copy of a file of the corpus, with one to eight mutations stacked.</summary>
    public static byte[] Mutate(IReadOnlyList<byte[]> corpus, Random random)
    {
        var bytes = new List<byte>(corpus[random.Next(corpus.Count)]);
        var mutations = random.Next(4) == 0 ? random.Next(2, 9) : 1;
        for (var i = 0; i < mutations; i++)
        {
            MutateOnce(bytes, corpus, random);
        }

        return [.. bytes];
    }

    private static void MutateOnce(List<byte> bytes, IReadOnlyList<byte[]> corpus, Random random)
    {
        if (bytes.Count == 0)
        {
            bytes.Add(Pick(BorderBytes, random));
            return;
        }

        var at = random.Next(bytes.Count);
        switch (random.Next(11))
        {
            case 0:
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case 1:
                bytes[at] = Pick(BorderBytes, random);
                break;
            case 2:
                bytes[at] = (byte)random.Next(256);
                break;
            case 3:
                Overwrite(bytes, at, stackalloc byte[4], span => BinaryPrimitives.WriteInt32LittleEndian(span, Pick(BorderInts, random)));
                break;
            case 4:
                Overwrite(bytes, at, stackalloc byte[8], span => BinaryPrimitives.WriteDoubleLittleEndian(span, Pick(BorderDoubles, random)));
                break;
            case 5:
                Overwrite(bytes, at, stackalloc byte[4], span => BinaryPrimitives.WriteSingleLittleEndian(span, Pick(BorderFloats, random)));
                break;
            case 6:
                bytes.RemoveRange(at, Math.Min(bytes.Count - at, random.Next(1, 17)));
                break;
            case 7:
                var noise = new byte[random.Next(1, 17)];
                random.NextBytes(noise);
                bytes.InsertRange(at, noise);
                break;
            case 8:
                var length = Math.Min(bytes.Count - at, random.Next(1, 65));
                bytes.InsertRange(random.Next(bytes.Count + 1), bytes.GetRange(at, length));
                break;
            case 9:
                bytes.RemoveRange(at, bytes.Count - at);
                break;
            default:
                var other = corpus[random.Next(corpus.Count)];
                var from = random.Next(other.Length);
                bytes.RemoveRange(at, bytes.Count - at);
                bytes.AddRange(other.AsSpan(from).ToArray());
                break;
        }
    }

    private delegate void Encode(Span<byte> span);

    /// <summary>Writes a number over the bytes at a place, as far as the file reaches.</summary>
    private static void Overwrite(List<byte> bytes, int at, Span<byte> buffer, Encode encode)
    {
        encode(buffer);
        for (var i = 0; i < buffer.Length && at + i < bytes.Count; i++)
        {
            bytes[at + i] = buffer[i];
        }
    }

    private static T Pick<T>(T[] values, Random random) => values[random.Next(values.Length)];
}
