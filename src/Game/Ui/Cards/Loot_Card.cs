/*
 * Shows a table row as a large card and keeps the hero or companion row last shown. The public
 * setters look a row up or are given one, switch the look through ShowFilled, and stand a figure
 * through StandHero or SetNpcPrefab. SetCardPlayerInfo and SetNpcInfo then store the row and call
 * FillLevelBar, which also shows the bar and hides the still picture. A caller that wants no bar
 * must therefore hide it after the info call.
 */
namespace LanternRoad.Ui;

/// <summary>The large card of the books and of loot reveals: a hero, a companion or an item, with a level bar.</summary>
public partial class Loot_Card : Card3D
{
    private const string FigureLayer = "UI";
    private const float BackgroundFadeSeconds = 0.5f;
    private const float BarSeconds = 0.8f;
    private const float CountSeconds = 1.1f;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.2f;

    protected Node selectUI = null!;
    private Slider levelSlider = null!;
    private Label levelText = null!;
    private UIButton button = null!;
    private CanvasGroup? canvasGroup = null;
    private Node activeUI = null!;
    private Node noneActiveUI = null!;

    // The rows last shown.
    private Table_Card_Data? _carddata;
    private Table_CardPlayer_Data? _playerCarddata;
    private Table_Npc_Data? _npcdata;
    private int _level;
    private bool _animation;

    internal (Table_Card_Data?, Table_CardPlayer_Data?, Table_Npc_Data?, int, bool, CanvasGroup?) LastShown =>
        (_carddata, _playerCarddata, _npcdata, _level, _animation, canvasGroup);

    public UIButton Button => button;

    /// <summary>Shows a hero's living figure at one of the configured card sizes.</summary>
    public void SetUI(Table_CardPlayer_Data data, float scale)
    {
        // An index of 0 or less counts as no hero: the card turns to its empty look and the stored
        // row stays unchanged.
        if (!ShowFilled(data.Index > 0))
            return;

        (_playerCarddata, _level) = (data, data.Level);
        StandHero(data, scale, speed: 1);
        ShowLevelBar(false);
        bgCanvasGroup.Alpha = 1;
        // Starts from the full alpha set just before, so each call replays the whole half-second
        // flash.
        bgCanvasGroup.FadeTo(0, BackgroundFadeSeconds);
        selectUI.SetActive(false);
        ShowEquipButtons(false);
    }

    /// <summary>Does nothing for a hero that this card has never shown.</summary>
    public void SetAnimation(string animation, string path, bool loop) =>
        allyPrefab.GetValueOrDefault(path)?.AnimationImmediately(animation, loop);

    public void SetLootCard(int id, Action? cb)
    {
        // Comes before the lookup, so the card appears and the callback is attached even for an id
        // without a row.
        Reveal(cb);
        if (TableManager.CardPlayer.Find(id) is not { } hero)
            return;

        StandHero(hero, ConfigData.HeroCardSize3, speed: 0);
        SetCardPlayerInfo(hero);
    }

    public void SetLootItem(int id, Action? cb)
    {
        Reveal(cb);
        if (TableManager.Item.Find(id) is { } item)
            SetItemInfo(item);
        ShowEquipButtons(false);
    }

    /// <summary>Shows a companion. It calls back first, before the figure is there.</summary>
    public void SetNpcCard(int id, float scale, Action? cb)
    {
        // Drops the listeners of an earlier use, so that a press cannot report the row shown
        // before.
        button.RemoveAllListeners();
        selectUI.SetActive(false);
        cb?.Invoke();
        if (TableManager.Npc.Find(id) is not { } npc)
            return;

        ShowFilled(true);
        SetCardFrame(E_Frame_Type.Npc, default);
        SetNpcPrefab(npc.Path, scale, FigureLayer);
        SetNpcInfo(npc);
    }

    public override void SetCardPlayerInfo(Table_CardPlayer_Data pdata)
    {
        base.SetCardPlayerInfo(pdata);
        _playerCarddata = pdata;
        // The maximum is set before the fill, so the slide is measured on this hero's scale;
        // without a next row the present maximum stays.
        if (TableManager.CardPlayer.GetNextPlayerData(pdata.ID) is { } next)
            levelSlider.Max = next.LevelCount;
        FillLevelBar(UserData.Instance.GetCardPlayerExp(pdata.ID), TableManager.CardPlayer.GetPlayerLevelProgress(pdata.ID));
    }

    public override void SetNpcInfo(Table_Npc_Data pdata)
    {
        base.SetNpcInfo(pdata);
        _npcdata = pdata;
        FillLevelBar(UserData.Instance.GetNpcJumpCount(pdata.Index), TableManager.Npc.GetPlayerLevelProgress(pdata.Index));
    }

    /// <summary>Switches between the filled look and the empty one, and passes the choice on.</summary>
    private bool ShowFilled(bool filled)
    {
        activeUI.SetActive(filled);
        noneActiveUI.SetActive(!filled);
        return filled;
    }

    private void StandHero(Table_CardPlayer_Data hero, float scale, float speed)
    {
        SetCardFrame(E_Frame_Type.Player, hero.ElementType);
        SetPlayerPrefab(hero.Path, hero.CardScale * scale, hero.CardOffset, false, speed, FigureLayer);
        // The living figure takes the place of the still picture, so the two never show together.
        mainModelImage.Node.SetActive(false);
    }

    private void Reveal(Action? done)
    {
        Node.SetActive(true);
        ShowFilled(true);
        PlayFeedback().OnComplete(done);
    }

    public void ShowLevelBar(bool show) => levelSlider.Node.SetActive(show);

    /// <summary>
    /// The value moves the slider, in units of its Max, while the percent feeds only the text.
    /// Nothing here derives one from the other, so callers must pass a matching pair.
    /// </summary>
    private void FillLevelBar(float value, float percent)
    {
        mainModelImage.Node.SetActive(false);
        ShowLevelBar(true);
        // A refill can come while the last slide still runs; the old tween would otherwise keep
        // pulling the bar to the former value.
        levelSlider.KillTweens();
        levelSlider.SlideTo(value, BarSeconds);

        levelText.KillTweens();
        levelText.Text = $"{(int)percent}%";
        // The cast drops the fraction, so 99.6 reads 99% and 100% appears only once the progress
        // is full.
        Tween.Value(levelText, 0, percent, CountSeconds, shown => levelText.Text = $"{(int)shown}%");
        // A pulse cut off midway leaves the label enlarged, so the scale is reset first. The two
        // yoyo loops go from 1 to 1.2 and back, 0.4 seconds in all.
        levelText.Node.SetScale(1);
        levelText.Node.ScaleTo(PulseScale, PulseSeconds).Looped(2, yoyo: true).For(levelText);
    }
}
