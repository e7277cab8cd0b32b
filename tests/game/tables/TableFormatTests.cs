/*
 * Checks the binary table format from single values up to whole built files. Hex strings go
 * through BufferOf into a TableBuffer, which is read directly or handed to a table class; reading
 * moves the buffer's index on and shrinks its Size. The last test loads the real files through
 * Tables and requires that no byte is left over.
 */
namespace Tidemarch.Tests;

public class TableFormatTests
{
    /// <summary>
    /// The leading bits of the first byte give the length: one byte up to 127, then two, three and
    /// four bytes for 14, 21 and 28 bits, and F0 followed by four full bytes beyond that. The
    /// values sit on both sides of each limit. A negative number takes the longest form.
    /// </summary>
    [Theory]
    [InlineData(127, "7F")]
    [InlineData(128, "8080")]
    [InlineData((1 << 14) - 1, "BFFF")]
    [InlineData(1 << 14, "C04000")]
    [InlineData((1 << 21) - 1, "DFFFFF")]
    [InlineData(1 << 21, "E0200000")]
    [InlineData((1 << 28) - 1, "EFFFFFFF")]
    [InlineData(1 << 28, "F010000000")]
    [InlineData(-1, "F0FFFFFFFF")]
    public void IntegersAreWrittenAndReadInTheirShortestForm(int value, string hex)
    {
        var writer = new TableWriter();
        writer.WriteInt(value);
        Assert.Equal(hex, Convert.ToHexString(writer.ToArray()));

        var buffer = BufferOf(hex);
        // The tuple is evaluated from left to right, so Size is taken after the read, and 0 means
        // that the whole value was consumed.
        Assert.Equal((value, 0), (buffer.ReadInt(), buffer.Size));
    }

    [Fact]
    public void TheReaderAcceptsOddButWholeValues()
    {
        // Longer forms than needed are accepted: 8005 is 5 in two bytes.
        Assert.Equal(5, BufferOf("8005").ReadInt());
        Assert.Equal(-1, BufferOf("FFFFFFFFFF").ReadInt());
        // A length of -1 reads as an empty string and leaves the next byte alone. In the line
        // below, the length counts UTF-8 bytes, three for one character.
        Assert.Equal("", BufferOf("F0FFFFFFFF41").ReadString());
        Assert.Equal("潮", BufferOf("03E6BDAE").ReadString());
        Assert.Equal(new Vector2(1, -2), BufferOf("0000803F000000C0").ReadVector2());
        Assert.Equal((EQuality)99, BufferOf("63").ReadEnum<EQuality>());
        // The count says ten but three bytes remain, so the array is cut to three elements.
        Assert.Equal([1, 2, 3], BufferOf("0A010203").ReadIntArray());
    }

    [Fact]
    public void AValueCutShortFailsAndLeavesTheReaderOnIt()
    {
        var buffer = BufferOf("0580");
        buffer.ReadInt();
        Assert.Throws<SerializationException>(() => buffer.ReadInt());
        // The first value took one byte; the failed read must put the index back to 1, not leave
        // it inside the broken value.
        Assert.Equal(1, buffer.ReaderIndex);

        Assert.Throws<SerializationException>(() => BufferOf("000080").ReadFloat());
        Assert.Throws<SerializationException>(() => BufferOf("0341").ReadString());
        // Unlike a string, an array with a negative length fails.
        Assert.Throws<OverflowException>(() => BufferOf("F0FFFFFFFF").ReadIntArray());
    }

    [Fact]
    public void AMapKeepsFileOrderIgnoresTrailingBytesAndRefusesARepeatedId()
    {
        // The first byte is the row count, then come the ids 5, 2 and 9; the last two bytes are
        // never reached.
        var table = new TBUnlockTypeConfig(BufferOf("03050209FFFF"));
        Assert.Equal([5, 2, 9], table.DataList.Select(row => row.Id));
        // The indexer looks up by id: id 2 is the second row, at list position 1.
        Assert.Same(table.DataList[1], table[2]);
        Assert.Null(table.GetOrDefault(3));
        Assert.Throws<KeyNotFoundException>(() => table.Get(3));

        Assert.Empty(new TBUnlockTypeConfig(BufferOf("F0FFFFFFFF")).DataList);
        Assert.Throws<ArgumentException>(() => new TBUnlockTypeConfig(BufferOf("020505")));
    }

    [Fact]
    public void AListHasTwoUniqueKeysAndTheGlobalTableOneRow()
    {
        const string OtherFields = "00" + "00000000" + "000000" + "00";
        // Two rows: id 1 with the one-letter product id "a" (0161), and id 2 with an empty one
        // (00).
        var table = new TBDiamondMallConfig(BufferOf($"02010161{OtherFields}0200{OtherFields}"));
        Assert.Same(table.GetById(1), table.GetByProductId("a"));
        Assert.Equal(2, table.GetByProductId("")?.Id);
        Assert.Null(table.GetById(3));
        // The ids differ here, so the repeated product id alone must cause the failure.
        Assert.Throws<ArgumentException>(() => new TBDiamondMallConfig(BufferOf($"02010161{OtherFields}020161{OtherFields}")));

        var failure = Assert.Throws<SerializationException>(() => new TBGlobalConfig(BufferOf("02")));
        Assert.Equal("table mode=one, but size != 1", failure.Message);
    }

    [Fact]
    public void RowsKnowTheirTypeIdAndPrintTheirFields()
    {
        Assert.Equal(-958250779, GlobalConfig.__ID__);
        // Zero bytes read as zeros and empty values, so 256 of them are enough to build a row of
        // each table.
        Assert.All(TableSchema.All, table =>
            Assert.Equal(table.RowType.GetField("__ID__")!.GetValue(null), table.ReadRow(new byte[256]).GetTypeId()));

        // The bytes are the id 3, one reward, and then its six fields numbered 1 to 6, which shows
        // any swapped field in the text.
        Assert.Equal(
            "{ Id:3,Rewards:[{ LevelId:1,LevelTextId:2,FuncTextId:3,RewardId:4,RewardCount:5,RewardType:6,}],}",
            new TidemarchGuideConfig(BufferOf("0301010203040506")).ToString());
    }

    [Fact]
    public void EveryBuiltFileIsAskedForOnceAndReadToItsLastByte()
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "content", "tables");
        var asked = new List<(string Name, TableBuffer Buffer)>();
        var tables = new Tables(name =>
        {
            var buffer = new TableBuffer();
            buffer.Replace(File.ReadAllBytes(Path.Combine(folder, name + ".bytes")));
            // The buffer is kept so that its remaining size can be checked once all tables are
            // built.
            asked.Add((name, buffer));
            return buffer;
        });

        Assert.Equal(93, asked.DistinctBy(file => file.Name).Count());
        Assert.Equal(TableSchema.All.Select(table => table.FileName), asked.Select(file => file.Name));
        Assert.All(asked, file => Assert.Equal(0, file.Buffer.Size));
        Assert.Equal("钻石", tables.TBLanguageConfig[tables.TBItemConfig[(int)ECurrencyNameId.Diamond].NameId].ZHCN);
    }

    private static TableBuffer BufferOf(string hex)
    {
        var buffer = new TableBuffer();
        buffer.Replace(Convert.FromHexString(hex));
        return buffer;
    }
}
