/*
 * Lists the shots of the toast, the waiting sign, the dialogs, the receipts, the fade and the
 * shared cells. Each method brings up its subject through the UIManager or a key press and then
 * runs the game for a set time, which picks the moment that is pictured. None of them starts a
 * run, so they show the game as it was handed in. Rewards and cells are filled with amounts
 * written here and with rows from the tables.
 */
namespace LanternRoad.Dev.Shots;

/// <summary>The popups and cells that every area shares.</summary>
internal sealed class CommonShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("common-toast", Toast),
        new("common-waiting", Waiting),
        new("common-dialog", Dialog),
        new("common-dialog-offer", Offer),
        new("common-receipt", Receipt),
        new("common-receipt-draws", Draws),
        new("common-receipt-rare", RareDraw),
        new("common-transition", Transition),
        new("sheet-cells", Cells),
    ];

    private static UIManager Ui => UIManager.Instance;

    private static void Toast(GameHarness game)
    {
        Ui.popup_ToastMessage.ShowToastMessage(GameUtil.GetDes(Texts.SaveFailed));
        game.Run(0.5f);
    }

    private static void Waiting(GameHarness game)
    {
        // The reply is delayed before the coin update asks for it, so the request is still pending
        // a second later. In the other order the reply could come before the picture.
        game.Network.Delay("savegoods");
        UserData.Instance.UpdateGoods(E_Goods_Type.Coin, 1, null);
        game.Run(1);
    }

    private static void Dialog(GameHarness game)
    {
        // Opened by key, as a player would, so the shot shows whatever Escape brings up in the
        // game's present state.
        game.Press(Key.Escape);
        game.Run(3);
    }

    private static void Offer(GameHarness game)
    {
        Ui.popup_Info.ShowPopup(null, E_BuffType.LevelUp, time: 10);
        game.Run(0.5f);
    }

    private static void Receipt(GameHarness game)
    {
        // Goods that are only counted have no ID, so the first argument is zero and the second is
        // the amount.
        var goods = new Dictionary<E_Goods_Type, S_Reward>
        {
            [E_Goods_Type.Coin] = new(0, 3000),
            [E_Goods_Type.Gem] = new(0, 15),
            [E_Goods_Type.TicketNpc] = new(0, 1),
            [E_Goods_Type.Energy] = new(0, 20),
            [E_Goods_Type.ExpCard] = new(0, 4),
        };
        Ui.popup_RewardItem.SetUI(goods, 0, null);
        game.Run(1.4f);
    }

    private static void Draws(GameHarness game)
    {
        // The arguments of S_Reward change their role with the goods type: heroes and companions
        // give their ID and a count of one, while gear gives zero and then its index. Mixing them
        // up would show another item or amount.
        var draws = new Dictionary<E_Goods_Type, List<S_Reward>>
        {
            [E_Goods_Type.Card] = [.. TableManager.CardPlayer.Rows.TakeLast(3).Select(hero => new S_Reward(hero.ID, 1))],
            [E_Goods_Type.CardNpc] = [.. TableManager.Npc.Rows.Select(npc => new S_Reward(npc.ID, 1)).Take(3)],
            [E_Goods_Type.ProductItem] = [.. TableManager.Equipments.Rows.Take(4).Select(gear => new S_Reward(0, gear.Index))],
        };
        Ui.popup_RewardItem.SetUI(draws, 0, null);
        game.Run(2.5f);
    }

    private static void RareDraw(GameHarness game)
    {
        // The hero of the last row is drawn alone and pictured after 0.3 seconds, against 2.5 for
        // the mixed draws, so the shot catches the beginning of the reveal.
        var hero = TableManager.CardPlayer.Rows.Last();
        var draws = new Dictionary<E_Goods_Type, List<S_Reward>> { [E_Goods_Type.Card] = [new(hero.ID, 1)] };
        Ui.popup_RewardItem.SetUI(draws, 0, null);
        game.Run(0.3f);
    }

    private static void Transition(GameHarness game)
    {
        Ui.FadeInOut(null);
        // Caught partway through the fade, so a change to the fade's timing changes this picture.
        game.Run(0.18f);
    }

    private static void Cells(GameHarness game)
    {
        var (hero, npc) = (TableManager.CardPlayer.Rows.First(), TableManager.Npc.Rows.First());
        Ui.popupTransform.AddChild(Kit.Page("Cells",
            Kit.Row(Kit.Make(out Loot_Card heroCard).Width(330), Kit.Make(out Loot_Card npcCard).Width(330)),
            Cell(CellShape.Row, cell => cell.SetUI(E_Buff_Type.Health, 340, true, 1)),
            Cell(CellShape.Row, cell => cell.SetUI(hero.ElementType, hero.ElementPower)),
            Cell(CellShape.Row, cell => cell.SetUI(GameUtil.npcBuffMap[npc.NpcType][1], npc)),
            Cell(CellShape.Skill, cell => cell.SetUI(TableManager.Card.Rows.First())),
            Kit.Inset(
                Cell(CellShape.Line, cell => cell.SetUI(WeatherState.Rainy, ElementType.Blue)),
                Cell(CellShape.Line, cell => cell.SetEquipment(12))).Gap(0),
            Kit.Row(
                Cell(CellShape.Reward, cell => cell.SetUI(E_Goods_Type.Card, new S_Reward(hero.ID, 1))),
                Cell(CellShape.Reward, cell => cell.SetUI(E_Goods_Type.Coin, new S_Reward(0, 300))),
                Cell(CellShape.Milestone, cell => cell.SetMainRewardUI(new() { RewardCount = 50 }, false, 0)),
                Cell(CellShape.Milestone, cell => cell.SetMainRewardUI(new() { RewardCount = 80 }, false, 1)))));
        // The two cards came out of the page expression through its out arguments. They are filled
        // after the page has joined the tree, whereas the cells made by Cell are filled before.
        heroCard.SetUI(hero, ConfigData.HeroCardSize2);
        npcCard.SetNpcCard(npc.Index, ConfigData.HeroCardSize2, null);
        game.Run(1.5f);
    }

    /// <summary>
    /// Returns the filled cell's node, so that a sheet can be written as one expression. All shapes
    /// share the type CommonLayout, so the compiler does not check that a shape suits the SetUI
    /// overload called on it; the caller has to pair them.
    /// </summary>
    private static Node Cell(CellShape shape, Action<CommonLayout> fill)
    {
        var cell = CommonLayout.Create(shape);
        fill(cell);
        return cell.Node;
    }
}
