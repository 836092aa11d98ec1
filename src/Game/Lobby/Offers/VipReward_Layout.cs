namespace LanternRoad.Lobby;

/// <summary>A line in an offer's list of what it holds.</summary>
public class VipReward_Layout : View
{
    public Label text = null!;

    private Image icon = null!;

    public void Set(string str) => text.Text = str;

    public void Set(string str, string? picture)
    {
        Set(str);
        icon.Sprite = Sprites.Get(picture);
    }

    protected override Node Build() =>
        Kit.Row(
            Kit.Portrait(out icon, 80),
            Kit.Heading(out text).Align(Anchor.Left).Height(80).Fill(),
            Kit.Icon(KitArt.Check, 40));
}

/// <summary>A variant of the line that adds nothing yet.</summary>
public sealed class VipReward_Layout_Sub : VipReward_Layout;
