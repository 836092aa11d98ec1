using static LanternRoad.Collection.Popup_MainBooks;

namespace LanternRoad.Game.Tests.Collection;

/// <summary>A player on the road, with coins, potions and two more heroes.</summary>
public abstract class BookFixture : IDisposable
{
    protected const int StartCoins = 150;
    protected const int StartPotions = 8;
    protected const int Wren = 11000, Ember = 11001, Fern = 11002;

    protected BookFixture()
    {
        Game = GameHarness.BootToLobby(account => account
            .Give(E_Goods_Type.Coin, StartCoins).Give(E_Goods_Type.ExpCard, StartPotions).Give(E_Goods_Type.Gem, 1000)
            .GiveHero(Ember).GiveHero(Fern, exp: 0));
        Game.StartRun();

        // No wave comes, so that nothing but the book changes the player.
        CombatManager.Instance.StopAllRoutines();
        Game.Run(1);
    }

    protected GameHarness Game { get; }

    protected static Popup_MainBooks Book => UIManager.Instance.popup_MainBooks;

    protected static UserData User => UserData.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Balance(E_Goods_Type goods) => (int)User.GetGoods(goods);

    protected void Open(BookType tab)
    {
        if (!Book.Node.ActiveSelf)
            Tap(UIManager.Instance.mainUI.ItemsButton);
        Tap(Book.tabButtons[(int)tab]);
    }

    protected void Tap(Component widget)
    {
        Game.Tap(widget);
        Game.Run(1);
    }

    protected void Reconnect()
    {
        Game.Network.Restore();
        Game.Run(1);
    }

    /// <summary>Leaves the player with only what the server has stored.</summary>
    protected void Restart()
    {
        Reconnect();
        Game.Restart();
        Game.RunToLobby();
    }
}
