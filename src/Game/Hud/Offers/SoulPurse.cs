/*
 * Keeps a row of counters, one per soul kind, in step with the player's balances by asking for
 * each balance in every late update, without any change event.
 */
namespace LanternRoad.Hud;

/// <summary>The soul balances, for the screens that cover the HUD's own counters.</summary>
public sealed class SoulPurse : View
{
    private static readonly E_SoulPoint[] Souls = [E_SoulPoint.Gray, E_SoulPoint.Green, E_SoulPoint.Red];

    private readonly Label[] _labels = new Label[Souls.Length];
    /// <summary>
    /// Starts as null, which differs from any balance, so a balance of 0 is also written the first
    /// time.
    /// </summary>
    private readonly int?[] _shown = new int?[Souls.Length];

    protected override Node Build() => Kit.Buttons([.. Souls.Select(Counter)]).Pad(Theme.Margin, 0);

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < Souls.Length; i++)
        {
            var balance = UserData.Instance.GetSoulGoods(Souls[i]);
            if (balance != _shown[i])
                (_shown[i], _labels[i].Text) = (balance, $"{balance:N0}");
        }
    }

    private Node Counter(E_SoulPoint soul, int index)
    {
        var counter = Kit.Counter(out var icon, out _labels[index]);
        icon.Sprite = ResourcesLoader.LoadGoodsSprite(soul);
        return counter;
    }
}
