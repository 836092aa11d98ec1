namespace LanternRoad.Game.Tests.Core;

/// <summary>The tables read on a worker while the window opens, before there is a game to ask for the content.</summary>
public sealed class TablesAheadTests
{
    [Fact]
    public async Task The_built_tables_are_read_without_a_game_and_published_only_when_asked()
    {
        Assert.Null(Runtime.CurrentOrNull);
        var (tables, fault) = await GameSetup.ReadTablesAhead(GameHarness.ContentDir);

        Assert.Null(fault);
        Assert.NotSame(tables.o_CardPlayer, TableManager.CardPlayer);
        tables.RestoreStaticModule();
        Assert.Equal("Hero_Wren", TableManager.CardPlayer.GetPlayerData(ConfigData.StartPlayerID)!.Path);
        Assert.Equal("Gems", TableManager.String.Find(Texts.GoodsGem)!.String_En);
    }

    [Fact]
    public async Task A_damaged_file_is_named_as_the_load_in_a_game_names_it()
    {
        using var content = new DamagedTableContent("Card.bytes");
        var (_, fault) = await GameSetup.ReadTablesAhead(content.Path);

        using var runtime = new Runtime(new Host { ContentDir = content.Path });
        Assert.Equal(GameSetup.TablesFault(new TableManager()), fault);
        Assert.StartsWith("The game's tables are damaged: ", fault);
    }
}
