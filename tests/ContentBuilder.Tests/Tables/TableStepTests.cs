/*
 * Runs TableStep on a private copy of the game's tables and texts after one small change, and
 * looks for the fault that it should cause. The constructor makes the copy, Spoil edits a line,
 * and Faults runs the step and returns the problems. One test instead writes the records to bytes
 * and loads them into a second TableManager. The test framework creates a new instance for each
 * row of data, so no change reaches another case.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using LanternRoad.ContentBuilder.Tables;

namespace LanternRoad.ContentBuilder.Tests.Tables;

/// <summary>Each test spoils one line in a copy of the game's own sources.</summary>
public sealed class TableStepTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly ContentBuild _build;

    public TableStepTests()
    {
        _build = new ContentBuild(Path.Combine(_folder.FullName, "source"), Path.Combine(_folder.FullName, "output"));
        Copy("ContentSourceDir", _build.SourceDir, "tables/*", "text/*");
        // Pictures, figures and rigs are taken ready-made from the content output, because the
        // tables name pictures and clips that must exist there.
        Copy("ContentOutputDir", _build.OutputDir, "sheets/*.sheet", "figures/*", "rigs/*");
    }

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// Each row gives a file, a pattern, its replacement and part of the reason. For example,
    /// turning "2," at the start of a Level line into "2,2," adds a cell, which makes 5 under 4
    /// columns.
    /// </summary>
    [Theory]
    [InlineData("tables/Level.csv", "JumpLevel", "Jump", "unknown column 'Jump'")]
    [InlineData("tables/Level.csv", "^2,", "1,", "repeated Index 1")]
    [InlineData("tables/Level.csv", "^2,", "two,", "Index: 'two' is no Int32")]
    [InlineData("tables/Level.csv", "^2,", "2,2,", "5 cells under 4 columns")]
    [InlineData("tables/Buff.csv", "Auto", "4", "'4' is not one of PowerUp")]
    [InlineData("tables/CardPlayer.csv", ",200000,", ",7,", "there is no text 7")]
    [InlineData("tables/Craft.csv", ",3001,", ",3999,", "Item has no row 3999")]
    [InlineData("tables/Item.csv", "Item_Honey", "Item_Jam", "missing picture 'Item_Jam'")]
    [InlineData("tables/Card.csv", "Attack1", "Juggle", "missing clip 'Juggle' of Hero_Wren")]
    [InlineData("tables/Card.csv", "Heal,Heal", "Attack1,Heal", "must not strike")]
    [InlineData("tables/Card.csv", ",Attack,", ",Stun,", "only Attack and Heal end a turn")]
    [InlineData("tables/CardPlayer.csv", "^11001,Ember,11001,", "11001,Ember,11000,", "must be of Level 0, 1, 2")]
    [InlineData("tables/Item.csv", ",Food,Health,15,", ",Food,Health,0,", "Buff1 and BuffValue1 must both be given")]
    [InlineData("tables/Equipments.csv", ",2001,1,", ",2001,0,", "must be of grade 1")]
    [InlineData("tables/Equipments.csv", ",Cloth,", ",Shield,", "Probablity must be 0")]
    [InlineData("tables/Npc.csv", "^104,", "204,", "Index must equal ID")]
    [InlineData("tables/Npc.csv", ",20101$", ",20100", "would be spoken by two")]
    [InlineData("tables/Stage.csv", ",Boss,203004,", ",Boss,203000,", "there is no dialogue 203000")]
    [InlineData("tables/StageReward.csv", "Basic,Coin", "Basic,Gem", "would replace this one")]
    [InlineData("tables/StageReward.csv", "Basic,Coin", "Basic,Energy", "Energy cannot be granted")]
    [InlineData("tables/Mission.csv", "ClearBoss", "PlayTime", "nothing counts PlayTime")]
    [InlineData("tables/Shop.csv", "gems_500,", "gems_100,", "repeated PurchaseKey")]
    [InlineData("tables/Shop.csv", ",pack_warchest,207001,", ",pack_warchest,3170,", "holds {0} for its hero's name")]
    [InlineData("tables/Package.csv", ",Gem,,300,1$", ",Gem,,300,0", "Display 0")]
    [InlineData("tables/WeaklyReward.csv", "^9,7,", "0,7,", "ascending Index")]
    [InlineData("tables/String_Chat.csv", "Left", "Select", "only makes the player wait")]
    [InlineData("tables/Config_Setting.csv", ",11000,", ",12000,", "there is no hero 12000")]
    [InlineData("tables/Config_Setting.csv", ",11000,102,101,", ",11000,101,102,", "StartNpcID_2, must be of a kind")]
    [InlineData("text/DE.txt", "^3171 = .*", "3171 = ", "the text is empty")]
    [InlineData("text/DE.txt", "^3171 =", "3170 =", "repeated text 3170")]
    [InlineData("text/DE.txt", "^3171 =", "7 =", "no English original")]
    [InlineData("text/Ja.txt", @"\{0\}", "{1}", "other placeholders")]
    [InlineData("text/En.txt", @"\{0\}", "{0", "stray brace")]
    public void A_faulty_line_is_reported_with_its_place(string source, string pattern, string replacement, string reason)
    {
        var line = Spoil(source, pattern, replacement);

        // Searches among the faults instead of expecting just one, since a single wrong value can
        // break several rules. The file and line must be those of the edit.
        Assert.Contains(Faults(),
            fault => fault.File == _build.Source(source) && fault.Line == line && fault.Reason.Contains(reason));
    }

    /// <summary>
    /// Here the reason concerns a line that is no longer there, so the test checks the file but no
    /// line number.
    /// </summary>
    [Theory]
    [InlineData("tables/StageSub.csv", "^3,", "chapter 1 needs two rows")]
    [InlineData("tables/Upgrade.csv", ",Power,", "Power needs a row of StartLevel 0")]
    [InlineData("tables/Buff.csv", "Auto", "the Auto button needs a row")]
    [InlineData("tables/Shop.csv", "vip_ad", "needs an IAP row 'vip_ad'")]
    [InlineData("tables/StageReward.csv", "Main", "chapter 0 needs 3 Main rewards")]
    [InlineData("tables/WeaklyReward.csv", "^3,", "day 3 has 0 rewards")]
    [InlineData("tables/StageReward.csv", "^7,0,0,Specialx1,", "the first stage must give a hero")]
    [InlineData("tables/String_Chat.csv", ",100004,", "there is no dialogue 100004")]
    [InlineData("text/th.txt", "^3171 ", "missing translation of text 3171")]
    public void A_line_that_the_game_needs_cannot_be_left_out(string source, string pattern, string reason)
    {
        // The added ".*" makes the match cover the whole line. In ".*^3,.*" the first part matches
        // nothing, so "^" still holds. The emptied line stays in the file, and later lines keep
        // their numbers.
        Spoil(source, $".*{pattern}.*", "");

        Assert.Contains(Faults(), fault => fault.File == _build.Source(source) && fault.Reason.Contains(reason));
    }

    [Fact]
    public void A_language_copied_from_English_is_refused_and_no_table_is_written()
    {
        File.Copy(_build.Source("text/En.txt"), _build.Source("text/Fr.txt"), overwrite: true);

        Assert.Contains(Faults(), fault => fault.Reason.Contains("copies of the English"));
        // The fault lies in a text file, yet even the untouched Level table must not be written.
        Assert.False(File.Exists(_build.Output(new Table_Level().ContentPath)));
    }

    [Fact]
    public void What_is_written_reads_back_the_same_for_every_kind_of_cell()
    {
        var content = new TableContent(_build);
        // Set in memory so that the round trip meets a negative and a fractional coordinate, and a
        // number far beyond 64 bits.
        content.Tables.o_CardPlayer.Rows.First().CardOffset = new Vector3(1, -2, 0.5f);
        content.Tables.o_Stage.Rows.First().RewardCost = BigInteger.Pow(10, 30);
        var copy = new TableManager();

        foreach (var (table, records) in content.Records)
        {
            var bytes = new WatchedStream(CellWriter.ToFile(1, records));
            copy.Tables.Single(other => other.Name == table.Name).LoadFromStream(new BinaryReader(bytes), CellReader.NewTextBuffer());
            // Shows that the loader consumed exactly what the writer produced and closed the
            // reader; an unclosed stream would still give -1.
            Assert.Equal(bytes.Size, bytes.PositionAtClose);
        }

        // A table without records would be skipped by the loop, so the counts are compared as
        // well.
        Assert.Equal(copy.Tables.Length, content.Records.Count);
        Assert.Equal(new Vector3(1, -2, 0.5f), copy.o_CardPlayer.Rows.First().CardOffset);
        Assert.Equal(BigInteger.Pow(10, 30), copy.o_Stage.Rows.First().RewardCost);
        // The last rows are compared because a cell read with the wrong width would shift
        // everything after it.
        Assert.Equivalent(content.Tables.o_StageSub.Rows.Last(), copy.o_StageSub.Rows.Last());
        Assert.Equivalent(content.Tables.o_Card.Rows.Last(), copy.o_Card.Rows.Last());
    }

    private List<Problem> Faults()
    {
        // Spoil must come first: the step reads the files as they are now and adds its problems to
        // the shared build.
        TableStep.Run(_build);
        return [.. _build.Problems];
    }

    /// <summary>Changes the first line that matches, and gives its number.</summary>
    private int Spoil(string source, string pattern, string replacement)
    {
        var lines = File.ReadAllLines(_build.Source(source));
        // When nothing matches, the index is -1 and the next line throws. A pattern that no longer
        // fits the sources thus fails its test instead of changing nothing.
        var index = Array.FindIndex(lines, line => Regex.IsMatch(line, pattern));
        // Replaces only the first match in the line, so other cells with the same text stay as
        // they are.
        lines[index] = new Regex(pattern).Replace(lines[index], replacement, count: 1);
        File.WriteAllLines(_build.Source(source), lines);
        return index + 1;
    }

    private static void Copy(string folderKey, string target, params string[] patterns)
    {
        // The folder's path is stored in the test assembly as metadata under this key. Single
        // throws if the key is missing or given twice.
        var folder = typeof(TableStepTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == folderKey).Value!;
        foreach (var file in patterns.SelectMany(pattern => Directory.GetFiles(folder, pattern)))
        {
            // The path relative to the folder is kept, so "tables/Level.csv" has the same place in
            // the copy.
            var copy = Path.Combine(target, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>Remembers where reading had got to when the reader closed it.</summary>
    private sealed class WatchedStream(byte[] bytes) : MemoryStream(bytes)
    {
        /// <summary>
        /// Stored at the start because Length throws once the stream is closed.
        /// </summary>
        public long Size { get; } = bytes.Length;

        public long PositionAtClose { get; private set; } = -1;

        protected override void Dispose(bool disposing)
        {
            // Position must be read before the base class closes the stream. The test for a
            // negative value keeps the first reading if Dispose is called again.
            if (PositionAtClose < 0)
                PositionAtClose = Position;
            base.Dispose(disposing);
        }
    }
}
