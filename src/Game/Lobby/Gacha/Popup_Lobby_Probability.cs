using System.Globalization;

namespace LanternRoad.Lobby;

/// <summary>Lists everything that a banner can give, with its chance.</summary>
public sealed class Popup_Lobby_Probability : LobbyPopup
{
    public CellList<ProbabilityLayout> ProbabilityList = null!;

    private ScrollView _scroll = null!;

    /// <summary>A row for a scene to copy; the list makes its own.</summary>
    private ProbabilityLayout? ProbabilityPrefab { get; init; }

    public void SetUI(E_Goods_Type type)
    {
        ShowInFront();
        ProbabilityList.Show(GachaBanner.Of(type)?.Odds() ?? [], (cell, odds) =>
        {
            var chance = odds.Percent.ToString("N4", CultureInfo.InvariantCulture);
            cell.SetUI(GameUtil.GetDes(odds.Name), GameUtil.GetTierToString(odds.Tier), $"{chance}%");
            cell.SetPicture(odds.Picture, odds.Tier);
        });
        _scroll.ScrollToStart();
    }

    protected override Node Build() =>
        Kit.Popup(out dimButton,
            Kit.Dialog(Texts.Odds, out closeButton, Kit.ScrollList(out _scroll).Cells(out ProbabilityList).Height(1000)));
}
