namespace LanternRoad.Dev.Shots;

/// <summary>
/// The longest names of the language on the cards and the receipt that show a name with its tier: the widest heroes,
/// companions and pieces of gear, on a card of every width that the game draws one at, and on the receipt also the one of
/// each whose last word is widest with its tier.
/// </summary>
internal sealed class LongNameShots : IShotList
{
    /// <summary>The seats of the party, the books, the stage result, the default card, the carriage and the roster.</summary>
    private static readonly float[][] CardWidths = [[106, 118, 124, 136], [152, 176, 192]];

    private const int Widest = 3;

    public IEnumerable<Shot> Shots =>
    [
        .. CardWidths.Select((widths, page) => new Shot($"names-cards-{page + 1}", game => Cards(game, widths))),
        new("names-receipt", Receipt),
    ];

    private static UIManager Ui => UIManager.Instance;

    /// <summary>The width of a text in the caption size of the language shown, as its cards draw it.</summary>
    public static float Width(string text) => new TextBlock { Text = text, Size = Theme.CaptionSize }.PreferredSize.X;

    public static IEnumerable<Table_CardPlayer_Data> WidestHeroes() =>
        WidestOf(TableManager.CardPlayer.Rows.DistinctBy(hero => hero.ID), RosterTexts.NameAndTier);

    public static IEnumerable<Table_Npc_Data> WidestCompanions() =>
        WidestOf(TableManager.Npc.Rows, npc => $"{GameUtil.GetDes(npc.Name)}/{GameUtil.GetTierToString(npc.ClassLevel)}");

    public static IEnumerable<Table_Equipments_Data> WidestGear() =>
        WidestOf(TableManager.Equipments.Rows, gear => $"{GameUtil.GetDes(gear.Name)}/{GameUtil.GetTierToString(gear.grade)}");

    /// <summary>
    /// The rows of the widest names with their tiers, and after them the row whose last word and tier are widest, which a
    /// wrap may not part.
    /// </summary>
    private static IEnumerable<T> WidestOf<T>(IEnumerable<T> rows, Func<T, string> nameAndTier) =>
        rows.OrderByDescending(row => Width(nameAndTier(row))).Take(Widest)
            .Union(rows.OrderByDescending(row => Width(nameAndTier(row).Split(' ', '-')[^1])).Take(1));

    /// <summary>A row for each width: the widest hero, the widest companion, and the widest owned one, whose name has its bar.</summary>
    private static void Cards(GameHarness game, float[] widths)
    {
        var rows = widths.Select(width => (
            Hero: View.Create(new InvenUILayout { CardWidth = width }),
            Companion: View.Create(new InvenUILayout { CardWidth = width }),
            Owned: View.Create(new InvenUILayout { CardWidth = width }))).ToList();
        Ui.popupTransform.AddChild(Kit.Page(Texts.PartyTitle,
            [.. rows.Select(row => Kit.Row(row.Hero.Node, row.Companion.Node, row.Owned.Node).Gap(Theme.Padding))]));

        // Each language has its own widest names: a change of language fills the cards again.
        UserData.Instance.UserSettingData.AddChangeLanguageEvent(Fill);
        game.Run(1.5f);

        void Fill()
        {
            var hero = WidestHeroes().First();
            var companion = WidestCompanions().First();
            var owned = WidestCompanions().Concat(TableManager.Npc.Rows).First(npc => UserData.Instance.HasNpc(npc.ID));
            foreach (var row in rows)
            {
                row.Hero.SetHeroEquip(hero.ID, infoType: true, click: null);
                row.Companion.SetNpcUI(companion, select: null);
                row.Owned.SetNpcUI(owned, click: null);
            }
        }
    }

    private static void Receipt(GameHarness game)
    {
        var draws = new Dictionary<E_Goods_Type, List<S_Reward>>
        {
            [E_Goods_Type.Card] = [.. WidestHeroes().Select(hero => new S_Reward(hero.ID, 1))],
            [E_Goods_Type.CardNpc] = [.. WidestCompanions().Select(npc => new S_Reward(npc.ID, 1))],
            [E_Goods_Type.ProductItem] = [.. WidestGear().Select(gear => new S_Reward(0, gear.Index))],
        };
        Ui.popup_RewardItem.SetUI(draws, 0, null);
        game.Run(2.5f);
    }
}
