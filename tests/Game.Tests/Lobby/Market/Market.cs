using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Lobby;

/// <summary>Short cuts for the tests of the screens that sell or hand out rewards.</summary>
internal static class Market
{
    /// <summary>The shop's first pack, and the hero that it holds.</summary>
    public const int WarChest = 101, Brann = 11006;

    public static UIManager Screens => UIManager.Instance;

    public static Popup_Lobby Home => Screens.popup_Lobby;

    public static bool ShowsReceipt => Screens.popup_RewardItem.Node.ActiveSelf;

    public static string? ToastText => Screens.popup_ToastMessage.CurrentMessage;

    /// <summary>The balance on the server.</summary>
    public static int Saved(this GameHarness game, E_Goods_Type type) =>
        (int)game.SavedAccount.Goods.GetValueOrDefault((int)type);

    /// <summary>Taps each in turn and lets the screen and the server settle after each.</summary>
    public static void TapAndWait(this GameHarness game, params Component[] widgets)
    {
        foreach (var widget in widgets)
        {
            game.Tap(widget);
            game.Run(0.6f);
        }
    }

    public static void CollectReceipt(this GameHarness game) => game.TapAndWait(Screens.popup_RewardItem.ConfirmButton);

    public static void AnswerAtLast(this GameHarness game)
    {
        game.Network.Restore();
        game.Run(1);
    }

    public static void PayInStore(this GameHarness game) => game.TapAndWait(game.Services.Store.Dialog!.BuyButton);

    public static void WatchAd(this GameHarness game)
    {
        game.RunUntil(() => !ADManager.Instance.IsPlaying);
        game.Run(0.6f);
    }
}
