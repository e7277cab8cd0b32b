namespace TidemarchDataTable;

using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Text;

/// <summary>A read cursor over the bytes of one table file. The format is described in docs/content.md.</summary>
public sealed class TableBuffer
{
    public byte[] Bytes { get; private set; } = [];
    public int ReaderIndex { get; private set; }
    public int WriterIndex { get; private set; }

    /// <summary>Bytes left to read.</summary>
    public int Size => WriterIndex - ReaderIndex;

    /// <summary>Starts over on other bytes, without copying them.</summary>
    public void Replace(byte[] bytes)
    {
        WriterIndex = bytes.Length;
        ReaderIndex = 0;
        Bytes = bytes;
    }

    /// <summary>Reads one to five bytes: the leading bits give the length, the rest is the value, big-endian.</summary>
    public int ReadInt()
    {
        Require(1);
        var (length, valueBits) = Bytes[ReaderIndex] switch
        {
            < 0x80 => (1, 0x7F),
            < 0xC0 => (2, 0x3F),
            < 0xE0 => (3, 0x1F),
            < 0xF0 => (4, 0x0F),
            _ => (5, 0),
        };
        var form = Take(length);
        int value = form[0] & valueBits;
        foreach (byte next in form[1..])
            value = value << 8 | next;
        return value;
    }

    public int ReadSize() => ReadInt();

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    public string ReadString()
    {
        int size = ReadSize();
        return size < 1 ? "" : Encoding.UTF8.GetString(Take(size));
    }

    public Vector2 ReadVector2() => new(ReadFloat(), ReadFloat());

    public Vector3 ReadVector3() => new(ReadFloat(), ReadFloat(), ReadFloat());

    /// <summary>The number is not checked against the enumeration's members.</summary>
    public T ReadEnum<T>() where T : struct, Enum => Unsafe.BitCast<int, T>(ReadInt());

    public int[] ReadIntArray() => ReadArray(buffer => buffer.ReadInt());

    public float[] ReadFloatArray() => ReadArray(buffer => buffer.ReadFloat());

    public string[] ReadStringArray() => ReadArray(buffer => buffer.ReadString());

    public Vector2[] ReadVector2Array() => ReadArray(buffer => buffer.ReadVector2());

    public T[] ReadEnumArray<T>() where T : struct, Enum => ReadArray(buffer => buffer.ReadEnum<T>());

    public List<int> ReadIntList() => ReadList(buffer => buffer.ReadInt());

    public List<T> ReadList<T>(Func<TableBuffer, T> readElement) => [.. ReadArray(readElement)];

    private T[] ReadArray<T>(Func<TableBuffer, T> readElement)
    {
        // An element takes at least a byte, so a corrupt count cannot ask for a huge array.
        var elements = new T[Math.Min(ReadSize(), Size)];
        for (int i = 0; i < elements.Length; i++)
            elements[i] = readElement(this);
        return elements;
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        Require(count);
        ReaderIndex += count;
        return Bytes.AsSpan(ReaderIndex - count, count);
    }

    private void Require(int count)
    {
        if (count > Size)
            throw new SerializationException();
    }
}
