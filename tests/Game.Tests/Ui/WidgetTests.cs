/*
 * Tests single widgets, and the screen audit that looks for faults in a layout, inside a booted
 * lobby. Most tests build a small node tree with Kit or create a view, attach it with Show when it
 * must be live, then act on it and read back its text, colour or active state. Frames pass only
 * through harness calls, so animations are checked by running a set time. Tests that change the
 * language, goods or skill levels do so through the shared UserData instance.
 */
using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Ui;

public sealed class WidgetTests : LobbyFixture
{
    [Fact]
    public void A_grey_button_still_clicks_but_a_disabled_one_does_not()
    {
        Show(Kit.Popup(Kit.Button(out UIButton button, "Go")));
        button.AddListener(() => Heard.Add("click"));
        // This only greys the button: the tap below still counts. Setting Enabled to false is what
        // stops clicks, so the second tap adds nothing to Heard.
        button.SetEnableButton(false);
        Assert.Equal(Color.Grey, button.ButtonText.Color);
        Game.TapAt(Vector2.Zero);
        button.Enabled = false;
        Game.TapAt(Vector2.Zero);
        Assert.Equal(["click"], Heard);
        button.SetEnableButton(true);
        Assert.Equal(Color.White, button.ButtonText.Color);
    }

    /// <summary>
    /// The sweeps are not simply the whole part of the relation: 1.5 and 2.5 both expect two, and
    /// 0.5 still expects one.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "+150%", 2)]
    [InlineData(0.5f, "+50%", 1)]
    [InlineData(2.5f, "+250%", 2)]
    [InlineData(3.5f, "+350%", 3)]
    public void A_match_up_writes_its_share_over_the_old_one_and_fills_the_gauge_once_for_each_whole_share(
        float relation, string text, int sweeps)
    {
        var canvas = View.Create<AllyCanvas>();
        Show(canvas.Node);
        // Old text of dots, so a half-written result can be recognised: it starts with the new "+"
        // and still ends with an old dot.
        canvas.ElementText.Text = ".....";
        canvas.ElementSlider.Value = 0.4f;
        MatchupDisplay.Play(canvas, relation);

        // Starts from the gauge's own 0.4, so the first frame is not mistaken for a restart.
        var (restarts, last, lowest) = (0, 0.4f, 1f);
        var halfway = "";
        for (var time = 0f; time < 3.5f; time += Clock.Delta)
        {
            Game.Step();
            // True only for the frame nearest to 0.25 s, within half a frame either way, while the
            // text is still being written.
            if (MathF.Abs(time - 0.25f) < Clock.Delta / 2)
                halfway = canvas.ElementText.Text;
            var value = canvas.ElementSlider.Value;
            // A fall of more than 0.3 within one frame counts as the gauge starting over; smaller
            // changes do not.
            restarts += value < last - 0.3f ? 1 : 0;
            (last, lowest) = (value, MathF.Min(lowest, value));
        }

        Assert.Equal(('+', '.'), (halfway[0], halfway[^1]));
        Assert.Equal((text, relation >= 1 ? Color.Red : Color.Blue), (canvas.ElementText.Text, canvas.ElementText.Color));
        // The first sweep needs no restart, so three sweeps give two restarts. The gauge must end
        // full.
        Assert.Equal((sweeps - 1, 1f), (restarts, canvas.ElementSlider.Value));
        // A restart goes back no lower than the 0.4 at which the gauge stood before.
        Assert.InRange(lowest, 0.4f, 1f);
    }

    [Fact]
    public void A_held_button_repeats_ever_faster_and_starts_over_after_a_release()
    {
        Show(Kit.Popup(Kit.Button(out Button button, "+").With(new LongClicker(preTime: 0.5f, term: 0.2f))));
        var clicks = 0;
        button.AddListener(() => clicks++);
        for (var hold = 0; hold < 2; hold++)
        {
            // Drops whatever the last release may have added, so each hold is counted alone.
            clicks = 0;
            Game.Input.Press(Vector2.Zero);
            Game.Run(2);
            // A steady pace of 0.5 s and then every 0.2 s would give only eight clicks in 2 s, so
            // nine or ten show that the pace quickens. The second hold must land in the same
            // range, which shows that it starts slow again.
            Assert.InRange(clicks, 9, 10);
            Game.Input.Release(Vector2.Zero);
            Game.Step();
        }
    }

    [Fact]
    public void Captions_follow_the_language_until_code_gives_them_a_text()
    {
        Show(Kit.Column(Kit.Text(out var caption, Texts.No), Kit.Text(out var overwritten, Texts.No)));
        Assert.Equal("No", caption.Text);
        // Setting the text by hand cuts the tie to the table, so the language change below leaves
        // "12" alone.
        overwritten.Text = "12";
        UserData.Instance.UserSettingData.SetLanguage(Language.DE);
        Assert.Equal(("Nein", "12"), (caption.Text, overwritten.Text));
    }

    [Fact]
    public void The_audit_finds_each_kind_of_fault_but_only_where_it_is_seen()
    {
        // Seven entries, five faults: the optional and the hidden icon must go unreported. An
        // index without a row and an unfilled {0} both count as raw text.
        var screen = Show(Kit.Column(
            Kit.Icon(out _, 40),
            Kit.Icon(out _, 40).Optional(),
            Kit.Icon(out _, 40).Hidden(),
            Kit.Text(987_654_321),
            Kit.Text("Not enough {0}"),
            Kit.Text("\U0010FFFD"),
            Kit.Text("Far too many words for this").Width(60)));
        // Keeps only the first two words of each fault, enough to tell its kind. The order must
        // follow the column from top to bottom.
        Assert.Equal(["missing picture", "raw text", "raw text", "missing letters", "text \"Far"],
            ScreenAudit.Of(screen).Select(fault => string.Join(' ', fault.Split(' ').Take(2))));
    }

    [Fact]
    public void A_cell_shows_the_first_power_or_critical_bonus_of_an_item_or_hides()
    {
        var cell = CommonLayout.Create(CellShape.Row);
        // Health comes first but is neither power nor critical, so the cell passes over it and
        // takes Buff2 with its value 2, ahead of the critical 3.
        var item = new Table_Item_Data { Buff1 = E_Buff_Type.Health, Buff2 = E_Buff_Type.Power, Buff3 = E_Buff_Type.Critical };
        (item.BuffValue1, item.BuffValue2, item.BuffValue3) = (1, 2, 3);
        cell.SetUI(item);
        Assert.Equal("+2%(pow)", cell.Shown.Value);

        // With no power or critical bonus left, the same cell must hide rather than keep
        // "+2%(pow)".
        item.Buff2 = item.Buff3 = E_Buff_Type.Mana;
        cell.SetUI(item);
        Assert.False(cell.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(CellShape.Receipt)]
    [InlineData(CellShape.Reward)]
    public void A_goods_reward_shows_its_count_mark_and_a_character_its_glow_in_every_tile(CellShape shape)
    {
        var cell = View.Create(new CellProbe { Shape = shape });
        cell.SetUI(E_Goods_Type.Gem, new S_Reward(0, 250));
        Assert.Equal(("+250", true, false), (cell.Shown.Value, cell.Marked, cell.Glows));

        var hero = TableManager.CardPlayer.GetPlayerData(ConfigData.StartPlayerID, 1)!;
        // Reuses the cell that showed the gems, so the count mark must be cleared as well as the
        // glow lit.
        cell.SetUI(E_Goods_Type.Card, new S_Reward(hero.ID, 1));
        Assert.Equal((false, true), (cell.Marked, cell.Glows));
        Assert.All(cell.Rays, scale => Assert.Equal(1, scale));
    }

    [Theory]
    [InlineData(CellShape.Row)]
    [InlineData(CellShape.Chip)]
    public void A_stat_cell_keeps_its_description_and_its_figure_apart(CellShape shape)
    {
        var cell = CommonLayout.Create(shape);
        cell.SetUI(E_Buff_Type.Power, 10, true, 0);
        var (_, name, value, figure) = cell.Shown;
        // The description sits in Value and the bare figure in SecondValue. SetItemUI, below,
        // writes its "+3%" to both.
        Assert.Equal((GameUtil.GetDes(E_Buff_Type.Power, "N", true), "10"), (value, figure));

        cell.SetItemUI(E_Buff_Type.Power, 3);
        Assert.Equal(("+3%", "+3%"), (cell.Shown.Value, cell.Shown.SecondValue));
        Assert.NotNull(name);
    }

    /// <summary>
    /// Derives from CommonLayout to read its count mark and glows, which the tuple in Shown does
    /// not carry. A shape without a count object reads as unmarked.
    /// </summary>
    private sealed class CellProbe : CommonLayout
    {
        public bool Marked => countObject?.ActiveSelf == true;
        public bool Glows => particles.Any(glow => glow.Node.ActiveSelf);
        public IEnumerable<float> Rays => particles.Select(glow => glow.Node.LocalScale.X);
    }

    [Fact]
    public void A_skill_cell_adds_its_gains_once_the_skill_has_a_level()
    {
        var cell = CommonLayout.Create(CellShape.Skill);
        // The critical figures are set by hand, so the strings below start from 2 and 5 whatever
        // the table holds.
        var skill = TableManager.Card.GetCardList(ConfigData.StartPlayerID)[0];
        (skill.Critical, skill.CriticalPercentage) = (2, 5);

        cell.SetUI(skill);
        Assert.Equal("Crit 2.0 Crit 5.0%", cell.Shown.SecondValue);

        UserData.Instance.UpdateCardSkillLevel(skill.ID);
        // The cell is filled again after the level is raised, and only then are the gains expected
        // in brackets.
        cell.SetUI(skill);
        Assert.Equal("Crit x2.4(+50.0%) Crit 20.0% (+1,500.0%)", cell.Shown.SecondValue);
    }

    /// <summary>
    /// A letter over the rim of the plate that a name stands on is found, also one that the name's mask lets through only
    /// as the name scrolls; a name whose mask keeps inside the plate is not.
    /// </summary>
    [Fact]
    public void The_audit_finds_a_letter_over_the_rim_of_its_plate_also_as_its_name_scrolls()
    {
        const string name = "Biscuit & Bean/SR";
        var screen = Show(Kit.Column(
            Plate(Kit.Text(name).Width(300)),
            Plate(Kit.Stack(Kit.Text(name).Width(300).At(Anchor.Left)).Cover().Clip()),
            Plate(Kit.Stack(Kit.Text(name).Width(300).At(Anchor.Left)).Cover().Margin(12, 0, 12, 0).Clip()),
            Plate(Kit.Text("Bean/SR"))).Gap(20));

        // The unmasked name and the one masked at the plate's edge are faults. The third has a
        // mask 12 inside each side, and the fourth is short enough to fit.
        var faults = ScreenAudit.Of(screen).Where(fault => fault.Contains("drawn outside")).ToList();
        Assert.Equal(2, faults.Count);
        Assert.DoesNotContain("as it scrolls", faults[0]);
        Assert.Contains("as it scrolls", faults[1]);

        // A plate of 150 by 44, half the width of the 300 given to the long names, so they must
        // run past its rim.
        static Node Plate(Node line) => Kit.Stack(line).Size(150, 44).Backed("Lobby_NamePlate");
    }

    /// <summary>A name that may not shrink far enough to keep its tier beside its last word is found; one that may is not.</summary>
    [Fact]
    public void The_audit_finds_a_tier_wrapped_alone_onto_a_line_of_its_own()
    {
        const string name = "Steel Gauntlets/Normal";
        var screen = Show(Kit.Column(Kit.Paragraph(out var parted, name).Width(180), Kit.Paragraph(name).Width(180)));
        // The only difference between two paragraphs of equal text and width, so the single fault
        // must come from it.
        parted.JoinedMinFontSize = 0;

        var fault = Assert.Single(ScreenAudit.Of(screen), fault => fault.Contains("alone"));
        Assert.StartsWith($"tier \"Normal\" of \"{name}\" stands alone at the start of a line", fault);
    }

    [Fact]
    public void A_counter_ends_on_the_exact_balance_however_large()
    {
        Show(Kit.Make(out GoodsLayout counter));
        counter.CountsUp = true;
        counter.AnimateGoodText(5);
        // Far above what an int holds, and beyond the whole numbers a float can hold exactly, so a
        // count that ended on a rounded value would fail. No frame runs between the two calls, so
        // the second takes over from a count that has barely begun.
        counter.AnimateGoodText(123_456_789_012);
        Game.Run(1.1f);
        Assert.Equal("123,456,789,012", counter.Text);
    }

    [Fact]
    public void The_lobby_writes_the_largest_balances_whole_within_their_pills()
    {
        UserData.Instance.UpdateGoods(E_Goods_Type.Coin, GameConfig.MaxGoodsValue);
        UserData.Instance.UpdateGoods(E_Goods_Type.Gem, GameConfig.MaxGoodsValue);
        Game.Run(0.5f);

        var bar = Ui.popup_Lobby.goodsLayouts;
        Assert.All(bar.Take(2), counter => Assert.Equal("2,147,483,647", counter.Text));
        // Audits the parent of the first counter, so the digits must fit their surroundings as
        // well as read correctly.
        Assert.Empty(ScreenAudit.Of(bar[0].Node.Parent!));
    }

    [Theory]
    [InlineData(7, 5, 5)]
    [InlineData(5, 5, 5)]
    [InlineData(2, 2, 2)]
    [InlineData(0, 0, 0)]
    [InlineData(-1, -1, 0)]
    public void A_tier_shows_the_one_star_object_of_its_count(int tier, int shownObject, int stars)
    {
        Show(Kit.Stars(out var layout));
        // Shows another tier first, so a star object left on from it would be caught.
        layout.SetUI(3);
        layout.SetUI(tier);

        var objects = layout.Node.Children;
        Assert.Equal(6, objects.Count);
        // FindIndex gives -1 when no object is active, which is just what a tier of -1 expects.
        // Tier 7 is held to the last object, 5.
        Assert.Equal(shownObject, objects.ToList().FindIndex(star => star.ActiveSelf));
        // Adds one when nothing should show, so the sum is 1 for every tier: one active object, or
        // none for -1.
        Assert.Equal(1, objects.Count(star => star.ActiveSelf) + (shownObject < 0 ? 1 : 0));
        Assert.Equal(stars, layout.Node.GetAllBelow<Image>().Count(star => star.IsLive));
    }

    [Fact]
    public void A_loot_card_calls_back_even_for_a_row_that_is_missing()
    {
        Show(Kit.Make(out Loot_Card card));
        card.SetNpcCard(-1, ConfigData.HeroCardSize2, () => Heard.Add("companion"));
        card.SetLootCard(-1, () => Heard.Add("hero"));
        // The companion card calls back within the call, even without a row; the hero card needs
        // time to pass first.
        Assert.Equal(["companion"], Heard);
        Game.Run(1);
        Assert.Equal(["companion", "hero"], Heard);
    }
}
