/*
 * Shows one row of the odds list: a picture on the colour of its tier, a name, a tier and a
 * chance. Build fills the fields first; the odds popup then calls both SetUI and SetPicture for
 * each cell, since each sets only its own half.
 */
namespace LanternRoad.Lobby;

/// <summary>A row of the odds list.</summary>
public class probabilityLayout_Sub : View
{
    public Label nameText = null!;
    public Label typeText = null!;
    public Label probabilityText = null!;

    private Image _picture = null!;
    private Image _back = null!;

    /// <summary>
    /// The texts arrive ready to show; the chance already has its percent sign.
    /// </summary>
    public void SetUI(string name, string type, string probability)
    {
        nameText.Text = name;
        typeText.Text = type;
        probabilityText.Text = probability;
    }

    public void SetPicture(string? name, int tier)
    {
        _picture.Sprite = Sprites.Get(name);
        _back.Color = Theme.Tier(tier);
    }

    protected override Node Build() =>
        Kit.Inset(
            Kit.Row(
                Kit.Portrait(out _picture, out _back, 80),
                Kit.Column(Kit.Text(out nameText).Align(Anchor.Left), Kit.Caption(out typeText).Align(Anchor.Left))
                    .Gap(0).Align(Anchor.Center).Fill(),
                Kit.Number(out probabilityText).Tint(Theme.Gold))).Pad(10, 8, 18, 8);
}

/// <summary>The row as the odds list makes it.</summary>
public sealed class ProbabilityLayout : probabilityLayout_Sub;
