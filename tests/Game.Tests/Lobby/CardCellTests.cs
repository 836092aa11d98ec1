/*
 * Checks a single reusable card cell that is filled in turn with heroes and companions, looking
 * for anything a previous fill leaves behind. The game is booted by a field initializer, which
 * runs before the constructor body, so the popup layer exists when the card is attached to it.
 * Labels and images are found by walking the card's node tree, so Caption and the frame checks
 * depend on the first match staying first.
 */
using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Lobby;

public sealed class CardCellTests : IDisposable
{
    private const int Ember = 11001;
    /// <summary>
    /// Unlike Ember, this hero is not given to the account, so its fill shows the lock.
    /// </summary>
    private const int Stranger = 11011;

    private readonly GameHarness _game = GameHarness.BootToLobby(account => account.GiveHero(Ember));
    private readonly InvenUILayout _card;

    public CardCellTests() => UIManager.Instance.popupTransform.AddChild(Kit.Make(out _card));

    private Label Caption => _card.Node.GetAllBelow<Label>(includeHidden: true).First();

    private bool ShowsLock => _card.Node.GetAllBelow<Image>().Any(image => image is { IsLive: true, Sprite.Name: KitArt.Lock });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_reused_card_keeps_neither_the_lock_nor_the_click_of_its_last_fill()
    {
        var clicked = new List<int>();
        _card.SetHeroEquip(Ember, (_, id, _) => clicked.Add(id));
        _game.Tap(_card);
        _card.SetHeroEquip(Stranger, (_, id, _) => clicked.Add(id));
        // A tap on a locked hero reports nothing: the final list holds only Ember and the
        // companion.
        _game.Tap(_card);
        Assert.True(ShowsLock);

        var companion = UserData.Instance.GetNpcList()[0];
        _card.SetNpcUI(TableManager.Npc.GetNpc(companion), (row, _) => clicked.Add(row.ID));
        _game.Tap(_card);

        Assert.False(ShowsLock);
        Assert.Equal([Ember, companion], clicked);
    }

    [Fact]
    public void Only_the_full_hero_fills_change_the_element_frame()
    {
        var companion = UserData.Instance.GetNpcList()[0];
        var frame = _card.Node.GetAllBelow<Image>(includeHidden: true).First();
        // Only this fill sets the frame. The three that follow use another hero or a companion and
        // must leave Ember's element in place.
        _card.SetHeroEquip(Ember, null);
        var element = frame.Sprite?.Name;

        _card.SetHeroEquip(Stranger);
        _card.SetNpcEquip(companion, null);
        _card.SetNpcUI(TableManager.Npc.GetNpc(companion), select: null);

        Assert.Equal($"card_{TableManager.CardPlayer.GetPlayerData(Ember)!.ElementType}", element);
        Assert.Equal(element, frame.Sprite?.Name);
    }

    /// <summary>
    /// 150 of 250 fills 0.6 of the bar. A total of 0 stands for the top level, which shows MAX and
    /// a full bar with no fraction to work out.
    /// </summary>
    [Theory]
    [InlineData(150, 250, "150/250", 0.6f)]
    [InlineData(900, 900, "900/900", 1)]
    [InlineData(0, 0, "MAX", 1)]
    public void Experience_counts_up_on_the_bar(float exp, float total, string text, float fill)
    {
        _card.SetHeroEquip(Ember, false, null);

        _card.PlayExpAnimation(exp, total, 0.6f);
        // Runs 0.1 seconds past the animation's 0.6, so the final values are read and not those of
        // a frame in between.
        _game.Run(0.7f);

        Assert.Equal(text, Caption.Text);
        Assert.Equal(fill, _card.Node.GetAllBelow<Slider>().Single().Fraction, 0.001f);
    }

    [Fact]
    public void A_long_word_set_while_hidden_slides_to_its_end_and_back()
    {
        // The text changes while the card is hidden, so the sliding has to be set up when the card
        // is shown again.
        _card.ActiveUI(false);
        Caption.Text = "Anamefartoolong";
        _card.ActiveUI(true);
        // The part of the word that does not fit. The caption must reach an offset of minus this
        // width, which shows its last letter, and then return to 0.
        var overhang = Caption.PreferredWidth - Caption.Node.Parent!.Box.Size.X;

        _game.RunUntil(() => MathF.Abs(Caption.Box.Offset.X + overhang) < 0.01f, withinSeconds: 6);
        _game.RunUntil(() => MathF.Abs(Caption.Box.Offset.X) < 0.01f, withinSeconds: 6);
    }
}
