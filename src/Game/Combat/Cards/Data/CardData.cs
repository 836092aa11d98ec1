/*
 * Turns a skill row or an item row into one common shape that the piles, card views and actions
 * can read. Each constructor keeps its own row and leaves the other null, so Cdata and Idata tell
 * the two sources apart. Both wrap the row in a single CardActionData, which is why other code can
 * read the first action of a card without checking the count. The description is not built here
 * but on a call to UpdateDescription.
 */
namespace OrvGames.OrvDeck.Scripts.Data.Collection;

/// <summary>One playable card, a hero's skill or an item, built afresh from its table rows wherever it is needed.</summary>
public sealed class CardData
{
    private const int MaxNameLength = 30;
    private const string ForbiddenInName = "@#$%^&";

    /// <summary>Where the card comes from; None is a card that stands for a whole hero.</summary>
    public CardType _cardType;

    private readonly Table_CardPlayer_Data? _playerData;
    private readonly Table_Card_Data? _cdata;
    private readonly Table_Item_Data? _idata;
    private readonly int id;
    private readonly string cardName;
    private readonly int manaCost;
    private readonly Sprite? cardSprite;
    private readonly RarityType rarity;
    private readonly int _level;
    private readonly bool usableWithoutTarget;
    private readonly bool exhaustAfterPlay = false;
    private readonly List<CardActionData> cardActionDataList = [];
    private readonly List<CardDescriptionData> cardDescriptionDataList = [];
    private readonly List<SpecialKeywords> specialKeywordsList = [];
    private readonly AudioActionType audioType = AudioActionType.Attack;

    /// <summary>The hero who owns the card.</summary>
    public int allyID;

    public CardData(Table_Card_Data data, Table_CardPlayer_Data? playerdata, int level, int allyid)
    {
        _level = level;
        _playerData = playerdata;
        _cdata = data;
        _idata = null;
        cardActionDataList.Clear();
        cardActionDataList.Add(new CardActionData(data));
        id = data.ID;
        cardName = GameUtil.GetDes(data.Name);
        manaCost = data.Mana;
        cardSprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, data.Path ?? "");
        rarity = data.RarityType;
        usableWithoutTarget = data.UsableWithoutTarget;
        allyID = allyid;
        specialKeywordsList.Add(data.SpecialKeywords);
        _cardType = CardType.Player;
    }

    /// <summary>
    /// An item has no hero, level or mana cost: those fields keep their defaults, so AllyID and
    /// ManaCost read 0 and CardSprite is null. HealAction asks for Cdata and so returns early for
    /// an item.
    /// </summary>
    public CardData(Table_Item_Data data)
    {
        _idata = data;
        _cdata = null;
        cardName = GameUtil.GetDes(data.Name);
        cardActionDataList.Clear();
        cardActionDataList.Add(new CardActionData(data));
        _cardType = CardType.Item;
    }

    public enum CardType { Player, Item, None }

    /// <summary>
    /// The initializer runs after the constructor, which lets HeroCards replace the Player set
    /// there with None.
    /// </summary>
    public CardType Type { get => _cardType; init => _cardType = value; }
    public Table_CardPlayer_Data? PlayerData => _playerData;
    public Table_Card_Data? Cdata => _cdata;
    public Table_Item_Data? Idata => _idata;
    public int Id => id;
    public int Level => _level;
    public int AllyID => allyID;
    public int ManaCost => manaCost;
    public Sprite? CardSprite => cardSprite;
    public RarityType Rarity => rarity;
    public bool UsableWithoutTarget => usableWithoutTarget;
    public bool ExhaustAfterPlay => exhaustAfterPlay;
    public AudioActionType AudioType => audioType;
    public List<CardActionData> CardActionDataList => cardActionDataList;
    public List<CardDescriptionData> CardDescriptionDataList => cardDescriptionDataList;
    public List<SpecialKeywords> KeywordsList => specialKeywordsList;
    public string MyDescription { get; set; } = "";

    /// <summary>
    /// The name is checked at each read, not on construction, so a card with a bad name can be
    /// built and throws only here. Thirty characters pass and 31 throw, as does any single
    /// character of ForbiddenInName.
    /// </summary>
    public string CardName =>
        string.IsNullOrWhiteSpace(cardName) || cardName.Length > MaxNameLength || cardName.AsSpan().ContainsAny(ForbiddenInName)
            ? throw new ArgumentException("Invalid card name.")
            : cardName;

    /// <summary>
    /// Fragments are joined in list order with nothing between them. One with a modifier draws its
    /// action's value anew, so a repeated call can give a different number.
    /// </summary>
    public void UpdateDescription() => MyDescription = string.Concat(
        CardDescriptionDataList.Select(entry => entry.UseModifier ? entry.GetModifiedValue(this) : entry.GetDescription()));
}
