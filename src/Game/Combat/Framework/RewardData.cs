namespace OrvGames.OrvDeck.Scripts.Data.Collection.RewardData;

/// <summary>How a framework reward is shown.</summary>
public record RewardDataBase
{
    public Sprite? RewardSprite { get; init; }
    public string RewardDescription { get; init; } = "";
}

/// <summary>A choice of cards.</summary>
public sealed record CardRewardData(IReadOnlyList<CardData> RewardCardList) : RewardDataBase;

/// <summary>Gold from <paramref name="MinGold"/> up to, but not including, <paramref name="MaxGold"/>.</summary>
public sealed record GoldRewardData(int MinGold, int MaxGold) : RewardDataBase;
