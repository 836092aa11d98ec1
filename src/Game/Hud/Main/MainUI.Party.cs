/*
 * Keeps the party's indicators and the hero panel in step with the user's data, and handles
 * changes to the party. OnUpdatePlayerIndicator binds slots and hands each indicator ChangeHero as
 * its callback, which recruits a hero or asks through AskToDismiss before one leaves.
 * UpdatePlayerInfo fills the panel, with texts set at once and bars moved by AnimateSlider. The
 * nodes come from BottomBar, so the HUD has to be built before any of this is called.
 */
namespace LanternRoad.Hud;

// The party's indicators, and the panel of the hero who acted or was struck last.
public sealed partial class MainUI
{
    private const float InfoBarSeconds = 0.4f;
    private const string SeatsFreeColour = "#19FF19";
    private const string SeatsFullColour = "#FF1919";

    /// <summary>
    /// Reads the combat state, so callers that may run without a combat check Combat.Exists()
    /// first.
    /// </summary>
    private static bool IsOutOfFight =>
        Combat.CurrentCombatStateType is CombatStateType.PrepareCombat or CombatStateType.EndCombat;

    /// <summary>Binds the indicator of a party slot anew; all of them for a negative slot.</summary>
    public void OnUpdatePlayerIndicator(int id)
    {
        if (!Combat.Exists())
            return;

        foreach (var (slot, indicator) in playerIndicatorUI.Index())
        {
            // Done for each slot even when one is named: with id 2, all slots refresh their state
            // here, but slot 2 alone is bound anew.
            if (IsOutOfFight)
                indicator.ActiveUI(false, User.GetEquipCardID(slot) > 1);
            if (id < 0 || id == slot)
                SetupIndicatorWithCallback(slot);
        }

        // The enemies may open the first fight, before any hero has acted.
        if (portrait.Sprite is null && User.GetFiltertPlayerCardEquips() is [var leader, ..])
            UpdatePlayerInfo(leader);
    }

    public void SetHilightPlayerIndicator(int id) => currentPlayerIndicator.SetPlayerHeroIndicator(id);

    public void UpdatePlayerInfo(int id)
    {
        // Without stats or hero data the panel keeps showing the previous hero.
        if (User.GetPlayerStats(id) is not { CardPlayer_Data: { } hero } stats)
            return;

        portrait.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Portraits, hero.Path ?? "");
        nameText.Text = $"{HeroLevel.Label(id)} {GameUtil.GetDes(hero.Name)}";
        hpText.Text = $"{stats.Health}/{stats.MaxHP}";
        mpText.Text = $"{stats.Mana}/{stats.MaxMP}";
        spText.Text = $"{stats.Stamina}/{stats.MaxSP}";
        statsInfo[0].SetUI(stats.Health, stats.MaxHP);
        statsInfo[1].SetUI(stats.Stamina, stats.MaxSP);
        statsInfo[2].SetUI(stats.Mana, stats.MaxMP);
        AnimateSlider(hpSlider, stats.GetHP, InfoBarSeconds);
        AnimateSlider(spSlider, stats.GetSP, InfoBarSeconds);
        AnimateSlider(mpSlider, stats.GetMP, InfoBarSeconds);
        foreach (var mark in spFull)
            mark.SetActive(stats.IsFullSP());
    }

    public void AnimateSlider(Image slider, float targetFill, float duration)
    {
        // Stops the earlier glide first, so that two tweens never pull at the same bar.
        slider.KillTweens();
        // The tolerance scales with the values, about 5e-7 around 0.5. Its tiny floor matters at
        // zero: the comparison is strict, so without it 0 against 0 would count as different and
        // start a tween.
        if (!IsAbout(slider.FillAmount, targetFill))
            slider.FillTo(targetFill, duration).Eased(Ease.OutQuad);

        // Equal but for the last bits of a float.
        static bool IsAbout(float a, float b) =>
            MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
    }

    public void SetCardInfoText(bool isnone)
    {
        cardEquipInfoText.Node.SetActive(isnone);
        UpdateCardEquipCountText();
    }

    public void UpdateCardEquipCountText()
    {
        var count = User.GetEquipCount();
        // A count equal to the maximum already takes the full colour.
        var colour = count < GameConfig.MaxEquipCount ? SeatsFreeColour : SeatsFullColour;
        cardEquipCountText.Text = $"<color={colour}>{count}</color> / {GameConfig.MaxEquipCount}";
    }

    /// <summary>Takes a hero out of the party, or fills an empty slot (<paramref name="heroId"/> -1).</summary>
    private static void ChangeHero(int heroId)
    {
        // The fight check comes first, so neither joining nor leaving gets past it. An id of 0 is
        // treated like -1, and a drawn recruit counts only above 1.
        if (!IsOutOfFight)
            Ui.popup_ToastMessage.ShowToastMessage(GameUtil.GetDes(Texts.NoPartyChangeInFight));
        else if (heroId > 0)
            AskToDismiss(heroId);
        else if (User.GetCardPlayerRand() is > 1 and var recruit)
            User.AddPlayerCardEquipList(recruit, true);
        else
            Ui.popup_ToastMessage.ShowToastMessage(GameUtil.GetDes(Texts.NoHeroToAdd));
    }

    private static void AskToDismiss(int heroId)
    {
        // Time stands still while the question is open.
        Combat.SetGameSpeed(0, false);
        Ui.popup_Info.ShowPopup(OnAnswer, GameUtil.GetDes(Texts.LeavePartyQuestion), 0, useTypewriter: true);

        void OnAnswer(bool confirmed)
        {
            if (confirmed)
                User.RemovecardEquipList(heroId);
            // Outside the condition, so that a refusal sets time going again too.
            Combat.SetGameSpeed();
        }
    }

    private void SetupIndicatorWithCallback(int index) => playerIndicatorUI[index].SetPlayerIndicator(index, ChangeHero);

    private void OnIndicatorToggled(bool isFolded)
    {
        foreach (var indicator in playerIndicatorUI)
            indicator.ShowProgressUI(!isFolded);
        // Lays out at once, so that the preview is placed against the cards' new bounds and not
        // those from before the toggle.
        Node.Box.LayOutNow();
        // The buttons share one preview, so the first can speak for all.
        skillButtons[0].KeepPreviewClear();
    }

    /// <summary>The heroes' detail cards while they are open, on the canvas.</summary>
    public IEnumerable<Rect> OpenDetails =>
        playerIndicatorUI.Select(indicator => indicator.DetailCard).Where(card => card.ActiveInTree).Select(card => card.Box.WorldBounds);
}
