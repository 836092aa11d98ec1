/*
 * Checks how text is parsed, coloured, measured, wrapped and drawn. RichText and Color are tested
 * directly on values, while the layout tests give a TextBlock a size and a box, then read what it
 * reports or where its letters landed. Several boxes are built from widths measured on an
 * unwrapped block rather than written down, so they follow the font. Width, LineOf and Drawn turn
 * a block into numbers that can be compared.
 */
namespace LanternRoad.Engine.Tests.Text;

public sealed class TextBlockTests : EngineFixture
{
    /// <summary>
    /// A tag that is no colour tag, a lone &lt; and an unknown colour name stay in the text as
    /// written. The last two rows end in the middle of a colour tag, and that unfinished piece is
    /// dropped, so partly typed text shows no markup.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF000080>b<color=red>c</color></color>d", "abcd")]
    [InlineData("<Wren>\n3 < 4", "<Wren>\n3 < 4")]
    [InlineData("<color=plaid>x", "<color=plaid>x")]
    [InlineData("typed so far <color=#FF", "typed so far ")]
    [InlineData("<color=red>x</col", "x")]
    public void Only_colour_tags_are_taken_out(string source, string plain) => Assert.Equal(plain, new RichText(source).Plain);

    [Fact]
    public void A_closed_tag_gives_back_the_colour_around_it()
    {
        var text = new RichText("a<color=#00FF00>b<color=#0000FF>c</color>d</color>e");
        // ColorAt counts letters of the plain text "abcde", not of the source. Null means that no
        // tag colours the letter, and closing blue at d returns to green rather than to null.
        Assert.Equal([null, Color.Green, Color.Blue, Color.Green, null], Enumerable.Range(0, 5).Select(text.ColorAt));
    }

    [Fact]
    public void A_colour_is_shaded_only_as_far_as_legibility_needs()
    {
        // Blue is darker than 0.4 and gold brighter than 0.7, so each limit changes only one of
        // them and the other must come back equal. The half alpha shows that shading leaves
        // transparency as it was.
        var (blue, gold) = (Color.Blue.WithAlpha(0.5f), Color.Hex(0xFFD700));
        Assert.Equal(0.7f, blue.NoDarkerThan(0.7f).Brightness, 0.001f);
        Assert.Equal(0.4f, gold.NoLighterThan(0.4f).Brightness, 0.001f);
        Assert.Equal(0.5f, blue.NoDarkerThan(0.7f).A);
        Assert.Equal((gold, blue), (gold.NoDarkerThan(0.7f), blue.NoLighterThan(0.4f)));
    }

    [Theory]
    [InlineData("Ngọn đèn lồng cuối cùng vẫn cháy sáng… 21 ℃")]
    [InlineData("마지막 등불은 긴 길 위에서 타오릅니다")]
    [InlineData("最後のランタンは、長い道の上で今も燃えています。")]
    [InlineData("最后一盏灯笼仍在漫长的道路上燃烧着")]
    [InlineData("ตะเกียงดวงสุดท้ายยังคงส่องสว่างอยู่บนถนนที่ยาวไกล")]
    public void Every_script_has_its_letters_and_wraps(string text)
    {
        var block = new TextBlock { Text = text, Size = 30, Wrap = true, Box = new Vector2(330, 0) };
        // Guards the test itself: text that fitted into 330 on one line would prove nothing about
        // wrapping. The box height of 0 must not count as an overflow.
        Assert.True(block.PreferredSize.X > 330);
        Assert.Empty(block.MissingLetters);
        Assert.False(block.Overflows);
    }

    [Theory]
    [InlineData("text")]
    [InlineData("size")]
    [InlineData("outline")]
    public void A_block_drawn_again_after_a_change_draws_what_a_new_one_does(string change)
    {
        var block = new TextBlock { Text = "Lantern", Size = 30, Outline = 2 };
        // Draws once before the change, so that whatever the block keeps from drawing is already
        // there. Without this call a stale result could not show up.
        Drawn(block);
        Action<TextBlock> apply = change switch
        {
            "text" => changed => changed.Text = "Roadway",
            "size" => changed => changed.Size = 44,
            _ => changed => changed.Outline = 5,
        };
        apply(block);

        var fresh = new TextBlock { Text = "Lantern", Size = 30, Outline = 2 };
        apply(fresh);
        Assert.Equal(Drawn(fresh), Drawn(block));
    }

    /// <summary>
    /// Joins the vertices of the batches into one array in drawing order, so that two blocks are
    /// compared vertex by vertex.
    /// </summary>
    private static Vertex[] Drawn(TextBlock block)
    {
        var list = new DrawList();
        block.Draw(list, Matrix3x2.Identity);
        return [.. list.Batches.ToArray().SelectMany(batch => batch.Vertices.ToArray())];
    }

    [Theory]
    [InlineData("オディール夫人", "オディール")]
    [InlineData("いつも同行します 今日", "いつも同行し")]
    public void A_wrapped_name_never_leaves_its_last_letter_alone(string text, string firstLine)
    {
        var block = new TextBlock { Text = text, Size = 30, Wrap = true };
        var whole = new TextBlock { Text = firstLine, Size = 30 }.PreferredSize;
        // A full-width letter is about 30 wide at this size, so 35 spare units have room for one
        // more. Taking it would leave a single letter of the word for the next line, so the break
        // must come one letter earlier.
        var wrapped = block.Measure(whole.X + 35);
        Assert.Equal(whole.X, wrapped.X, 0.5f);
        Assert.True(wrapped.Y > whole.Y);
    }

    /// <summary>A name and its tier stay together: the line ends inside the name, never at the slash before the tier.</summary>
    [Theory]
    [InlineData("Firefly Pendant/R")]
    [InlineData("Father Ansel/Normal")]
    [InlineData("ホタルのペンダント/R")]
    public void A_name_and_its_tier_are_never_parted_by_a_wrap(string text)
    {
        // Room for the name and its slash, and for the name's last word with the tier, but not for all of it.
        var slash = text.IndexOf('/');
        // Without a space the last two letters before the slash stand in for the last word.
        // "Firefly Pendant/R" is split at 8, giving "Pendant/R"; the Japanese name has its slash
        // at 9, so its tail starts at 7.
        var lastWord = text.Contains(' ') ? text.LastIndexOf(' ') + 1 : slash - 2;
        var room = MathF.Max(Width(text[..(slash + 1)]), Width(text[lastWord..])) + 2;
        Assert.True(room < Width(text));
        var block = new TextBlock { Text = text, Size = 30, Wrap = true, Box = new Vector2(room, 400) };

        var letters = block.Letters(Matrix3x2.Identity);
        var lines = letters.Select(letter => LineOf(letter, letters[0])).ToList();
        var slashAt = letters.FindIndex(letter => letter.Character == '/');
        Assert.True(lines.Distinct().Count() > 1, $"\"{text}\" did not wrap.");
        // From the slash to the end there may be one line only, and the letter before the slash
        // must share it.
        Assert.All(lines[slashAt..], line => Assert.Equal(lines[slashAt], line));
        Assert.Equal(lines[slashAt], lines[slashAt - 1]);
    }

    /// <summary>
    /// A name whose last word and tier are too wide for the line at its smallest size shrinks further to keep them together,
    /// as far as it may; past that it keeps its size and parts them.
    /// </summary>
    [Theory]
    [InlineData(0.87f, true)]
    [InlineData(0.7f, false)]
    public void A_tier_too_wide_beside_its_word_shrinks_the_name_before_it_is_parted(float room, bool joined)
    {
        const string text = "Steel Gauntlets/Normal";
        // MinSize equals Size, so only JoinedMinSize permits shrinking. Width follows size: at
        // 0.87 the word and tier fit at about 26, which is above 24. At 0.7 they would need about
        // 21, so the size stays 30 and they are parted.
        var block = new TextBlock
        {
            Text = text, Size = 30, MinSize = 30, JoinedMinSize = 24, Wrap = true, Box = new Vector2(room * Width("Gauntlets/Normal"), 0),
        };

        var letters = block.Letters(Matrix3x2.Identity);
        var slash = letters.FindIndex(letter => letter.Character == '/');
        Assert.Equal(joined, letters[slash + 1].Line == letters[slash].Line);
        Assert.InRange(block.FittedSize, joined ? 24 : 30, joined ? 29 : 30);
        Assert.False(block.Overflows);
    }

    private static float Width(string text) => new TextBlock { Text = text, Size = 30 }.PreferredSize.X;

    private static float LineOf(DrawnLetter letter, DrawnLetter first) =>
        MathF.Round((first.Ink.Center.Y - letter.Ink.Center.Y) / (30 * 1.25f));

    [Theory]
    [InlineData("ฮีโร่")]
    [InlineData("มอนสเตอร์")]
    [InlineData("แอนเซล")]
    public void A_known_Thai_word_shrinks_rather_than_wraps(string word)
    {
        var block = new TextBlock { Text = word, Size = 40, MinSize = 22, Wrap = true };
        // The box is 0.8 of the width at size 40, so the word fits on one line at about 32. A
        // height of 200 leaves room for wrapping, so the fitted size is what shows that the word
        // shrank instead.
        block.Box = new Vector2(block.PreferredSize.X * 0.8f, 200);
        Assert.False(block.Overflows);
        Assert.InRange(block.FittedSize, 22, 33);
    }

    [Fact]
    public void A_long_word_shrinks_before_it_is_cut_and_overflows_only_at_the_smallest_size()
    {
        var block = new TextBlock { Text = "Belohnungsübersicht", Size = 40, MinSize = 22, Wrap = true, Box = new Vector2(300, 200) };
        Assert.False(block.Overflows);
        Assert.InRange(block.FittedSize, 22, 30);

        // Half the width needs half the size. The word fitted 300 at 30 or less, so 150 would need
        // 15 or less, which is below MinSize.
        block.Box = new Vector2(150, 200);
        Assert.True(block.Overflows);
    }
}
