namespace LanternRoad.Game.Tests.Core;

/// <summary>The tables read on a worker while the window opens, before there is a game to ask for the content.</summary>
public sealed class TablesAheadTests
{
    [Fact]
    public async Task The_built_tables_are_read_without_a_game_and_published_only_when_asked()
    {
        Assert.Null(Runtime.CurrentOrNull);
        var (tables, damage) = await GameSetup.ReadContentAhead(GameHarness.ContentDir);

        Assert.Null(damage);
        Assert.NotSame(tables.o_CardPlayer, TableManager.CardPlayer);
        tables.RestoreStaticModule();
        Assert.Equal("Hero_Wren", TableManager.CardPlayer.GetPlayerData(ConfigData.StartPlayerID)!.Path);
        Assert.Equal("Gems", TableManager.String.Find(Texts.GoodsGem)!.String_En);
    }

    /// <summary>The built files are held to what the builder writes, where a table read in play takes what it can.</summary>
    [Theory]
    [InlineData("Card.bytes", new byte[] { 1, 0, 0, 0, 9, 0 }, "Unable to read beyond the end of the stream.")]
    [InlineData("Stage.bytes", new byte[] { 1, 0, 0, 0, 255, 255, 255, 255, 0, 0, 0, 0 }, "its row count is below 0")]
    [InlineData("Level.bytes", new byte[] { 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 7 }, "1 bytes follow its last row")]
    public async Task A_damaged_table_is_named_by_its_file(string table, byte[] file, string reason)
    {
        using var content = new DamagedTableContent(table, file);
        var (_, damage) = await GameSetup.ReadContentAhead(content.Path);

        Assert.Equal(($"Table/{table}", reason), (damage?.File, damage?.Message));
    }
}
