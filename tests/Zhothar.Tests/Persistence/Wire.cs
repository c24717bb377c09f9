using System.Text;

namespace Zhothar.Tests.Persistence;

/// <summary>The encodings of a binary serialization stream, assembled by hand: little-endian
/// integers and IEEE floats, and strings prefixed with their UTF-8 length in 7-bit groups.</summary>
internal static class Wire
{
    public static byte[] I32(int v) => [(byte)v, (byte)(v >> 8), (byte)(v >> 16), (byte)(v >> 24)];

    public static byte[] I64(long v) => [.. I32((int)v), .. I32((int)(v >> 32))];

    public static byte[] F32(float v) => I32(BitConverter.SingleToInt32Bits(v));

    public static byte[] F64(double v) => I64(BitConverter.DoubleToInt64Bits(v));

    public static byte[] Bool(bool v) => [v ? (byte)1 : (byte)0];

    public static byte[] Str(string s)
    {
        var text = Encoding.UTF8.GetBytes(s);
        var length = new List<byte>();
        var n = (uint)text.Length;
        while (n >= 0x80)
        {
            length.Add((byte)(n | 0x80));
            n >>= 7;
        }

        length.Add((byte)n);
        return [.. length, .. text];
    }

    public static byte[] Strs(params string[] names) => [.. names.SelectMany(Str)];

    public static byte[] Cat(params byte[][] parts) => [.. parts.SelectMany(p => p)];
}
