namespace LanternRoad.Core.Player;

// The hero party. Its lists follow the slot map's entry order, in which a newcomer takes the place of the last to leave.
public sealed partial class UserData
{
    /// <summary>Slot to hero; a slot without an entry, or with a negative value, is free.</summary>
    private Dictionary<int, int> cardPlayerEquipList = [];

    private Action<int>? _BuildCallbacks = _ => { };

    public delegate void CardEquipListChangedHandler(Dictionary<int, int> slots, bool nonfiliter);

    public event CardEquipListChangedHandler? OnCardPlayerEquipListChanged;

    /// <summary>The callback gets the hero or companion that joined or left, or 0 after a clean-up.</summary>
    public void RegisterBuildChangeCallback(Action<int>? callback) => _BuildCallbacks += callback;

    public void NotifyCardPlayerEquipListChanged(bool nonfiliter) =>
        OnCardPlayerEquipListChanged?.Invoke(cardPlayerEquipList, nonfiliter);

    /// <summary>The lowest free slot, or -1.</summary>
    public int GetEmptyEquip() =>
        Enumerable.Range(0, GameConfig.MaxEquipCount).FirstOrDefault(slot => GetEquipCardID(slot) < 0, -1);

    public int GetEquipCardID(int row) => cardPlayerEquipList.GetValueOrDefault(row, -1);

    public bool IsEquipPlayer(int id) => cardPlayerEquipList.ContainsValue(id);

    public bool CheckPlayerEquip(int cardindex) => IsEquipPlayer(cardindex);

    /// <summary>Every seat's value, with the heroes recruited for this run only.</summary>
    public List<int> GetNonFilterPlayerCardEquips() => [.. cardPlayerEquipList.Values];

    /// <summary>The owned heroes of the party.</summary>
    public List<int> GetFiltertPlayerCardEquips() => [.. cardPlayerEquipList.Values.Where(IsOwnedHero).Distinct()];

    public int GetEquipCount() => GetFiltertPlayerCardEquips().Count;

    /// <summary>The first owned hero outside the party, or -1.</summary>
    public int GetCardPlayerRand() =>
        CardPlayerList.Keys.FirstOrDefault(id => !IsEquipPlayer(id) && GetCardPlayerExp(id) != 0, -1);

    /// <summary>A hero that is not owned, weighted by its number of table rows, or -1.</summary>
    public int GetRandPlayer()
    {
        var heroes = TableManager.CardPlayer.Rows.Select(row => row.ID).Where(id => !HasCardPlayer(id)).ToList();
        if (heroes.Count > 0)
            return heroes[Dice.Range(0, heroes.Count)];

        Log.Info("[GetRandPlayer] 선택 가능한 플레이어가 없습니다.");
        return -1;
    }

    /// <summary>Seats a hero in the lowest free slot. It reaches the preferences with the next clean-up or removal.</summary>
    public bool AddPlayerCardEquipList(int cardId, bool notify = true)
    {
        var slot = GetEmptyEquip();
        if (slot < 0 || IsEquipPlayer(cardId))
            return false;

        cardPlayerEquipList[slot] = cardId;
        if (notify)
            AnnouncePartyChange(cardId);
        return true;
    }

    public bool RemovecardEquipList(int cardId)
    {
        if (cardId == ConfigData.StartPlayerID || GetEquipCount() <= 1)
        {
            Toast(cardId == ConfigData.StartPlayerID ? Texts.StartHeroStays : Texts.LastHeroStays);
            return false;
        }

        if (!IsEquipPlayer(cardId))
            return false;

        cardPlayerEquipList.Remove(cardPlayerEquipList.First(seat => seat.Value == cardId).Key);
        SaveCardsData();
        AnnouncePartyChange(cardId);
        return true;
    }

    /// <summary>Fills the free slots with the best heroes. The callback runs only when someone was seated.</summary>
    public void AutoPlayerCardEquipList(Action? cb = null)
    {
        var candidates = CardPlayerList.Values
            .Where(hero => hero.Id > 0 && !IsEquipPlayer(hero.Id))
            .OrderByDescending(hero => (hero.JumpLevel, hero.Exp, hero.Count))
            .ToList();
        if (candidates.Count == 0 || GetEmptyEquip() < 0)
        {
            Toast(Texts.AutoPartyNobody);
            return;
        }

        foreach (var hero in candidates)
        {
            if (AddPlayerCardEquipList(hero.Id, notify: false))
                _BuildCallbacks?.Invoke(hero.Id);
        }

        NotifyCardPlayerEquipListChanged(false);
        cb?.Invoke();
        Toast(Texts.AutoPartyDone);
    }

    /// <summary>Drops every seat that holds no owned hero and stores the party.</summary>
    public void ResetPlayerCardEquips(bool reindex = false)
    {
        if (cardPlayerEquipList.Count == 0)
            return;

        foreach (var (slot, _) in cardPlayerEquipList.Where(seat => !IsOwnedHero(seat.Value)).ToList())
            cardPlayerEquipList.Remove(slot);

        if (reindex)
            cardPlayerEquipList = cardPlayerEquipList.Values.Index().ToDictionary();

        SaveCardsData();
        _BuildCallbacks?.Invoke(0);
    }

    private bool IsOwnedHero(int id) => id > 0 && HasCardPlayer(id);

    private void AnnouncePartyChange(int id)
    {
        NotifyCardPlayerEquipListChanged(false);
        _BuildCallbacks?.Invoke(id);
    }
}
