namespace OrvGames.OrvDeck.Scripts.Data.Collection;

/// <summary>One playable card, a hero's skill or an item, built afresh from its table rows wherever it is needed.</summary>
public sealed class CardData
{
    private const int MaxNameLength = 30;
    private const string ForbiddenInName = "@#$%^&";

    private readonly string cardName;

    public CardData(Table_Card_Data data, Table_CardPlayer_Data? playerdata, int level, int allyid)
    {
        Type = CardType.Player;
        Cdata = data;
        PlayerData = playerdata;
        Level = level;
        AllyID = allyid;
        Id = data.ID;
        cardName = GameUtil.GetDes(data.Name);
        ManaCost = data.Mana;
        CardSprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, data.Path ?? "");
        Rarity = data.RarityType;
        UsableWithoutTarget = data.UsableWithoutTarget;
        CardActionDataList.Add(new CardActionData(data));
        KeywordsList.Add(data.SpecialKeywords);
    }

    public CardData(Table_Item_Data data)
    {
        Type = CardType.Item;
        Idata = data;
        cardName = GameUtil.GetDes(data.Name);
        CardActionDataList.Add(new CardActionData(data));
    }

    /// <summary>Where a card comes from; None is a card that stands for a whole hero.</summary>
    public enum CardType { Player, Item, None }

    public CardType Type { get; init; }
    public Table_CardPlayer_Data? PlayerData { get; }
    public Table_Card_Data? Cdata { get; }
    public Table_Item_Data? Idata { get; }
    public int Id { get; }
    public int Level { get; }

    /// <summary>The hero who owns the card.</summary>
    public int AllyID { get; }

    public int ManaCost { get; }
    public Sprite? CardSprite { get; }
    public RarityType Rarity { get; }
    public bool UsableWithoutTarget { get; }
    public bool ExhaustAfterPlay { get; init; }
    public AudioActionType AudioType { get; init; }
    public List<CardActionData> CardActionDataList { get; } = [];
    public List<CardDescriptionData> CardDescriptionDataList { get; } = [];
    public List<SpecialKeywords> KeywordsList { get; } = [];
    public string MyDescription { get; set; } = "";

    public string CardName =>
        string.IsNullOrWhiteSpace(cardName) || cardName.Length > MaxNameLength || cardName.AsSpan().ContainsAny(ForbiddenInName)
            ? throw new ArgumentException("Invalid card name.")
            : cardName;

    public void UpdateDescription() => MyDescription = string.Concat(
        CardDescriptionDataList.Select(entry => entry.UseModifier ? entry.GetModifiedValue(this) : entry.GetDescription()));
}
