/*
 * Collects a table's bytes in memory without marks between values, so whoever reads them must know
 * the types and their order.
 */
namespace Tidemarch.Content.Tables;

using System.Buffers.Binary;
using System.Text;

/// <summary>Writes the byte forms that <see cref="TableBuffer"/> reads.</summary>
internal sealed class TableWriter
{
    private readonly List<byte> m_bytes = [];

    public void WriteInt(int value)
    {
        // The high bits of the lead byte tell how many bytes follow, highest first: 5 is 05, 300
        // is 81 2C. A negative number counts as a large uint and takes all five bytes.
        var (lead, following) = (uint)value switch
        {
            < 1 << 7 => (value, 0),
            < 1 << 14 => (0x80 | value >> 8, 1),
            < 1 << 21 => (0xC0 | value >> 16, 2),
            < 1 << 28 => (0xE0 | value >> 24, 3),
            _ => (0xF0, 4),
        };
        m_bytes.Add((byte)lead);
        while (following-- > 0)
            m_bytes.Add((byte)(value >> 8 * following));
    }

    public void WriteFloat(float value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(float)];
        BinaryPrimitives.WriteSingleLittleEndian(bytes, value);
        WriteBytes(bytes);
    }

    public void WriteString(string value)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(value);
        WriteInt(bytes.Length);
        WriteBytes(bytes);
    }

    public void WriteBytes(ReadOnlySpan<byte> bytes) => m_bytes.AddRange(bytes);

    public byte[] ToArray() => [.. m_bytes];
}
