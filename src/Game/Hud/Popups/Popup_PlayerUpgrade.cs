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
        var candidate = user.GetEquipCount() > 0 ? user.GetRandPlayer() : -1;
        if (user.GetFiltertPlayerCardEquips() is not [var leader, ..])
            ClosePopup();
        else if (TableManager.CardPlayer.GetPlayerData(candidate) is { } hero)
            Set_H(hero);
        else
            Set_S(GetRandomCardIds(leader, ConfigData.AddSkillCount));
    }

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

    private void Set_H(Table_CardPlayer_Data hero)
    {
        HideRows();
        layoutCharacter[0].SetCharacter(hero, false, id => Set_S(GetRandomCardIds(id, ConfigData.AddSkillCount)));
    }

    private void Set_S(List<int> cardIds)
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
