/*
 * Spends the souls earned in a mini-game on the upgrade screen. Spend first picks a hero, buys
 * with red souls, flips the toggle, buys with green ones and leaves; if no hero could be picked,
 * it just leaves. Cards and prices are read from the screen at each use, so they follow what
 * earlier taps changed.
 */
namespace LanternRoad.Harness.Players;

/// <summary>On the screen after a mini-game: recruits a stranger if it can, else backs a hero, and buys all it can afford.</summary>
public sealed class SoulSpender(Hand hand)
{
    private static Popup_InGame_Upgrade Screen => UIManager.Instance.popup_InGame_SkillUpgrade;

    private static List<upgradeSkillLayout_Sub> Cards => Screen.upgradeSkillLayouts.FindAll(card => card.Node.ActiveSelf);

    private static bool HasPickedHero => Screen.ToggleType.Node.ActiveSelf;

    public void Spend()
    {
        PickHero();
        if (HasPickedHero)
        {
            BuyAll(E_SoulPoint.Red);
            hand.Tap(Screen.ToggleType);
            BuyAll(E_SoulPoint.Green);
        }

        hand.Tap(Screen.cancleBtn);
    }

    private static int Souls(E_SoulPoint soul) => UserData.Instance.GetSoulGoods(soul);

    private static int PriceOf(upgradeSkillLayout card) => int.Parse(card.upgradeButton.ButtonText.PlainText);

    /// <summary>
    /// The button's visibility is tested first, so a price is parsed here only when the button is
    /// showing.
    /// </summary>
    private static bool IsAffordableStranger(upgradeSkillLayout card) =>
        card.upgradeButton.Node.ActiveSelf && PriceOf(card) <= Souls(E_SoulPoint.Green);

    private void PickHero()
    {
        if ((Cards.Find(IsAffordableStranger) ?? Cards.Find(card => card.selectButton.Node.ActiveSelf)) is not { } card)
            return;

        var button = card.selectButton.Node.ActiveSelf ? card.selectButton : card.upgradeButton;
        hand.Tap(button);
        // When the first tap has not brought up the toggle, the hero is not picked yet, and the
        // same button is tapped again.
        if (!HasPickedHero)
            hand.Tap(button);
    }

    /// <summary>Goes round the cards until a round buys nothing.</summary>
    private void BuyAll(E_SoulPoint soul)
    {
        int before;
        do
        {
            before = Souls(soul);
            // Affordability is checked again before each card: with 10 souls and prices of 4 and
            // 7, the first purchase leaves 6 and the second card is passed over.
            foreach (var card in Cards.Where(card => card.Node.ActiveSelf && PriceOf(card) <= Souls(soul)))
                hand.Tap(card.upgradeButton);
        }
        while (Souls(soul) < before);
    }
}
