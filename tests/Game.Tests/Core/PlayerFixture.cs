using LanternRoad.Server.Accounts;

namespace LanternRoad.Game.Tests.Core;

/// <summary>A game whose player model is loaded from the real server, with the means to watch what its saves report.</summary>
public abstract class PlayerFixture : IDisposable
{
    protected const int StartHero = 11000;
    protected const int Ember = 11001;
    protected const int Fern = 11002;
    protected const int Aldric = 11003;

    protected static UserData Player => UserData.Instance;

    protected GameHarness Game { get; private set; } = null!;

    /// <summary>The flags that callbacks were given, in order. Pass <c>Outcomes.Add</c>.</summary>
    protected List<bool> Outcomes { get; } = [];

    public void Dispose() => Game?.Dispose();

    protected void Boot(Action<Account>? prepare = null)
    {
        Game = GameHarness.BootToLobby(prepare);
        Settle();
        Game.Network.Sent.Clear();
    }

    protected void Restart(bool kill = false)
    {
        Game.Restart(kill);
        Game.RunToLobby();
    }

    /// <summary>Long enough for every queued action to be answered.</summary>
    protected void Settle() => Game.Step(10);

    /// <summary>Dismisses the waiting toasts, and expects exactly these.</summary>
    protected void AssertToasts(params string[] expected)
    {
        var toast = UIManager.Instance.popup_ToastMessage;
        var shown = new List<string>();
        for (; toast.CurrentMessage is { } message; toast.ForceClose())
            shown.Add(message);
        Assert.Equal(expected, shown);
    }

    protected void AssertToast(int textId) => AssertToasts(GameUtil.GetDes(textId));

    protected static ServerReply Reply(string members) => new($$"""{"Status":[{"Code":200}],{{members}}}""", Result.Success);
}
