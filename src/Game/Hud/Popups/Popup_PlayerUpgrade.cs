namespace LanternRoad.Hud;

/// <summary>The choice after a level-up: a new hero, and then one of its skills.</summary>
public sealed class Popup_PlayerUpgrade : UIBase
{
    private List<UpgradeLayouts> layoutCharacter = null!, layoutSkill = null!;
    private Action<int>? _endCB;

    // Kept for a heading of the hero's name and level and a mark for a new hero; each row says its own.
    private readonly Label text_Name = new(), text_LvPercentage = new(), text_Lv = new();
    private readonly Node objectNew = new("New");

    /// <summary>Calls back once when it closes: with the chosen skill card, or 0.</summary>
    public void Open(Action<int>? endcb)
    {
        ShowPopup();
        _endCB = endcb;
        var user = UserData.Instance;
        var candidate = user.GetEquipCount() <= 0 ? -1 : user.GetRandPlayer();
        var party = user.GetFiltertPlayerCardEquips();
        HideRows();
        if (party.Count == 1 && candidate < 0)
            Set_S(GetRandomCardIds(party[0], ConfigData.AddSkillCount), _ => _endCB?.Invoke(0));
        else if (party.Count <= 0)
            ClosePopup();
        else
            Set_H(candidate);
    }

    public override void ShowPopup() => base.ShowPopup();

    public override void ClosePopup() => Finish(0);

    /// <summary>Draws one card that the hero's promotions have opened, then closed ones, then any.</summary>
    public static List<int> GetRandomCardIds(int pid, int addcount)
    {
        var promotions = UserData.Instance.GetPlayerJump(pid);
        var cards = TableManager.Card.GetCardList(pid);
        var drawn = new List<int>();
        Draw(Math.Min(1, addcount), card => card.PlayerLevel <= promotions);
        Draw(addcount, card => card.PlayerLevel > promotions);
        Draw(addcount, _ => true);
        return drawn;

        void Draw(int upTo, Predicate<Table_Card_Data> fits)
        {
            while (drawn.Count < upTo && cards.FindAll(fits) is { Count: > 0 } choices)
            {
                var card = Dice.Pick(choices);
                cards.Remove(card);
                drawn.Add(card.ID);
            }
        }
    }

    protected override Node Build() =>
        Kit.Popup(
            Kit.Dialog(Texts.LevelUpChoice, out closeButton,
                [.. Kit.Repeat(1, out layoutCharacter), .. Kit.Repeat(ConfigData.AddSkillCount, out layoutSkill)]));

    /// <summary>Offers the new hero; choosing it offers its skills. Without a hero to offer, nothing is offered.</summary>
    private void Set_H(int newchar)
    {
        if (newchar > 0 && TableManager.CardPlayer.Find(newchar) is { } hero)
            layoutCharacter[0].SetCharacter(hero, false, id => Set_S(GetRandomCardIds(id, ConfigData.AddSkillCount), Finish));
    }

    /// <summary>One row per card that the table has; a choice ends the popup with that card.</summary>
    private void Set_S(List<int> cardIds, Action<int>? selectcb)
    {
        HideRows();
        foreach (var (row, card) in layoutSkill.Zip(cardIds.Select(TableManager.Card.Find).OfType<Table_Card_Data>()))
            row.SetSkill(card, Finish);
    }

    private void HideRows()
    {
        foreach (var row in layoutCharacter.Concat(layoutSkill))
            row.ActiveUI(false);
    }

    private void Finish(int cardId)
    {
        var report = _endCB;
        _endCB = null;
        base.ClosePopup();
        report?.Invoke(cardId);
    }
}
