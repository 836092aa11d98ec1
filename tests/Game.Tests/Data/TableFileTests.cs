/*
 * Checks the binary table format and the way tables load from cached and built files. FileOf
 * spells out a header of three integers, starting with the version and the row count, and then the
 * cells. Load feeds such bytes straight to a table, while Cache writes them where the table looks
 * for its cached copy. No tables are loaded beforehand, so each test decides what is read and in
 * which order.
 */
using System.Text;

namespace LanternRoad.Game.Tests.Data;

public sealed class TableFileTests : EngineFixture
{
    [Fact]
    public void Cells_of_every_width_are_read_back_to_back_and_rows_keep_their_file_order()
    {
        // The C# type of a cell sets its width in the file: an int takes four bytes, an sbyte one.
        // Without the cast, -7 would shift every cell after it.
        static object[] Enemy(int index, string reward) =>
            [index, 1, 2, 3, 2, 0, 2, 0, 1, "", "곰", 4, 5, reward, 6, (sbyte)-7, 8, 9, 5];

        // The row count ends the reading, so the text after the second row is never looked at. Key
        // 9 stays ahead of 4 because rows are not sorted.
        var table = Load(new Table_Stage(), FileOf(2, [.. Enemy(9, " (1,2e3) "), .. Enemy(4, ""), "trailing bytes"]));

        Assert.Equal([9, 4], table.mapTable.Keys);
        var row = table.Find(9)!;
        // An empty text cell reads back as null.
        Assert.Equal((EnemyType.Boss, null, "곰", -7, ElementType.Blue),
            (row.type, row.Animation, row.Path, row.Desc, row.ElementType));
        // The cost is parsed from text: spaces are ignored, the comma only groups digits, and
        // parentheses mean a negative number, so (1,2e3) is -12000. Empty text gives 0.
        Assert.Equal([-12000, 0], table.Rows.Select(enemy => enemy.RewardCost));
        Assert.Null(table.Find(5));

        var alone = new Table_Stage_Data();
        // A row reads only its own cells, so the 12 bytes of the header are skipped first.
        alone.Read(new BinaryReader(new MemoryStream(FileOf(1, Enemy(3, "7"))[12..])), CellReader.NewTextBuffer());
        Assert.Equal((3, "곰", 7), (alone.Index, alone.Path, (int)alone.RewardCost));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_flag_is_set_only_by_the_byte_one(byte cell, bool expected) =>
        Assert.Equal(expected, Load(new Table_StageReward(), FileOf(1, [1, 0, 0, 0, 0, 0, 0, cell])).Find(1)!.Tutorial);

    [Fact]
    public void A_file_cut_off_anywhere_fails_at_the_end_of_its_data()
    {
        var file = FileOf(1, [1, 2, 0, 3, "portrait", 4]);

        // Each shorter length is tried, so the cut falls in the header, in a number, in the text's
        // length and within the text.
        for (var length = 0; length < file.Length; length++)
            Assert.Throws<EndOfStreamException>(() => Load(new Table_String_Chat(), file[..length]));
        // A huge row count must end with the data running out, and a negative one gives no rows.
        Assert.Throws<EndOfStreamException>(() => Load(new Table_Level(), FileOf(int.MaxValue, [1, 2, 3, 4])));
        Assert.Empty(Load(new Table_Level(), FileOf(-1, [1, 2, 3, 4])).Rows);
    }

    [Fact]
    public void Damaged_rows_fail_the_load_and_leave_the_rows_before_them()
    {
        static byte[] WithText(int length) => FileOf(1, [1, 2, 0, 3, new string('x', length), 4]);
        var levels = new Table_Level();

        Assert.Equal(2048, Load(new Table_String_Chat(), WithText(2048)).Find(1)!.ChatPath!.Length);
        // 2048 characters is the longest text that fits; one more throws instead of being cut
        // short.
        Assert.Throws<ArgumentException>(() => Load(new Table_String_Chat(), WithText(2049)));
        Assert.Throws<FormatException>(() => Load(new Table_ProductPrice(), FileOf(1, [1, 1, "many", "2"])));
        // The second row repeats key 1. The first one stays, with its 100.
        Assert.Throws<ArgumentException>(() => Load(levels, FileOf(2, [1, 100, 0, 0, 1, 200, 0, 0])));
        Assert.Equal(100, Assert.Single(levels.Rows).Level_1);
    }

    [Fact]
    public void A_missing_file_is_an_empty_table_but_a_damaged_one_stops_the_load_and_nothing_is_published()
    {
        var tables = new TableManager();
        Cache(tables.o_Level, FileOf(1, [1, 100, 10, 0]));
        // This row ends after its first cell, so the load fails here, after the level table was
        // filled.
        Cache(tables.o_Mission, FileOf(1, [1]));

        Assert.Throws<EndOfStreamException>(() => tables.LoadAll(InForceResources: false));

        Assert.Empty(tables.o_Card.Rows);
        Assert.Single(tables.o_Level.Rows);
        // The level table holds its row, yet the static stays null, so other code never sees a
        // half-loaded set.
        Assert.Null(TableManager.Level);
    }

    [Fact]
    public void The_built_tables_all_load_even_after_a_setting_was_asked_for_too_early()
    {
        // The early failure must not stick: the same setting is read again below, once the tables
        // are loaded.
        Assert.ThrowsAny<Exception>(() => ConfigData.StartPlayerID);
        var tables = new TableManager();

        tables.LoadAll(InForceResources: true);

        // A missing file would only leave an empty table, so the version is what shows that a file
        // was read.
        Assert.All(tables.Tables, table => Assert.True(tables.GetLastVersion(table.Name) > 0, table.Name));
        Assert.Equal("Hero_Wren", TableManager.CardPlayer.GetPlayerData(ConfigData.StartPlayerID)!.Path);
        Assert.True(EditorDataLoader.TryGetTextData(Texts.GoodsGem, out var gems));
        Assert.Equal(("Gems", "寶石"), (gems!.String_En, gems.String_zh_TW));
        Assert.False(EditorDataLoader.TryGetTextData(-1, out _));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 30)]
    public void An_unloaded_table_reads_its_cached_copy_only_when_that_is_newer(int cachedVersion, int expectedSpeed)
    {
        var table = new Table_StageUpgrade();
        Cache(table, FileOf(1, [7, 1, 2, 30], cachedVersion));

        table.Load(CellReader.NewTextBuffer(), InForceResources: false);

        // Version 0 is not newer than a table that was never loaded, so its row is ignored. Find
        // then gives a blank row with speed 0, not null.
        Assert.Equal(expectedSpeed, table.Find(7).Speed);
    }

    [Fact]
    public void A_grouped_table_stops_at_the_first_repeated_key()
    {
        var table = new Table_ProductPrice();
        var file = FileOf(4, [5, 1, "", "10", 5, 2, "", "20", 5, 1, "", "30", 6, 1, "", "40"]);

        var reader = new BinaryReader(new MemoryStream(file));
        // The third row repeats the pair 5 and 1. Loading stops there and returns false, so price
        // 30 is not taken and key 6 is never reached.
        Assert.False(table.LoadFromStream(reader, CellReader.NewTextBuffer()));
        Assert.True(reader.BaseStream.CanRead);

        Assert.Equal([10, 20], table.Find(5)!.Values.Select(row => row.Price));
        Assert.Null(table.Find(6));
        // Find with one key gives null for a missing group, but with two keys it gives a blank
        // row.
        Assert.Equal(0, table.Find(6, 1).Index);
    }

    /// <summary>
    /// Drops the result of LoadFromStream, so a test that needs it must call that method itself.
    /// </summary>
    private static T Load<T>(T table, byte[] file) where T : TableFile
    {
        table.LoadFromStream(new BinaryReader(new MemoryStream(file)), CellReader.NewTextBuffer());
        return table;
    }

    private static void Cache(TableFile table, byte[] file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(table.CachePath)!);
        File.WriteAllBytes(table.CachePath!, file);
    }

    /// <summary>Spells the bytes out by hand, so that the format is not only checked against its own writer.</summary>
    private static byte[] FileOf(int rowCount, object[] cells, int version = 1) =>
    [
        .. new object[] { version, rowCount, 0 }.Concat(cells).SelectMany(cell => cell switch
        {
            string text => [.. BitConverter.GetBytes((ushort)text.Length), .. Encoding.Unicode.GetBytes(text)],
            byte flag => [flag],
            sbyte number => [(byte)number],
            _ => BitConverter.GetBytes((int)cell),
        }),
    ];
}
