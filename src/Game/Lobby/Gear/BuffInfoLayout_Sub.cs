namespace LanternRoad.Lobby;

/// <summary>One stat of a piece of gear; padlocked when the piece has no stat at that place.</summary>
public class BuffInfoLayout_Sub : View
{
    private Node lockUI = null!;
    private Image icon = null!;
    private Label nameText = null!;
    private Label infoText = null!;

    public void OpenUI(Table_Equipments_Data data, int idx)
    {
        var (value, kind) = TableManager.Equipments.GetBuffValue(data, idx);
        nameText.Text = GameUtil.GetDes(kind, "N", false);
        infoText.Text = $"{value}%";
        icon.Sprite = ResourcesLoader.LoadBuffSprite(kind);
        lockUI.SetActive(value <= 0);
    }

    protected override Node Build() =>
        Kit.Row(
                Kit.Icon(out icon, 46),
                Kit.Text(out nameText).Align(Anchor.Left).Fill(),
                Kit.Picture(KitArt.Inset).Cover().Holding(Kit.Icon(KitArt.Lock, 38).At(Anchor.Left, 14, 0)).Ref(out lockUI),
                Kit.Number(out infoText).Tint(Theme.Gold))
            .Gap(8).Pad(10, 0, 16, 0).Height(62).Backed(KitArt.Inset);
}

/// <summary>The stat line that the upgrade popup uses.</summary>
public sealed class BuffInfoLayout : BuffInfoLayout_Sub;
