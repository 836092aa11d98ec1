/*
 * Draws one day of the login calendar, with its reward and the marks for today and for days gone
 * by. Build picks the plain or the grand look by IsGrand and adds both marks to it. Set then fills
 * the cell and can run again at each redraw, since both looks supply the same picture and texts.
 */
namespace LanternRoad.Lobby;

/// <summary>A day of the login calendar.</summary>
public class WeaklyLayout_Sub : View
{
    public Node rewardDay = null!;
    public Node rewardedObject = null!;

    private Image icon = null!;
    private Label dayText = null!;
    private Label rewardText = null!;

    /// <summary>The week's last day, which gets a whole row and a heap of treasure.</summary>
    public bool IsGrand { get; init; }

    /// <summary>
    /// Both days count from 1 within the week. With today at 4, days 1 to 3 are checked, 4 is
    /// selected and 5 to 7 carry no mark. Without data the cell shows a dash and is never selected,
    /// though it is still checked once its day has passed.
    /// </summary>
    public void Set(int day, int today, Table_WeaklyReward_Data? data)
    {
        dayText.Text = $"{day} Day";
        (icon.Sprite, rewardText.Text) = Describe(data) ?? (icon.Sprite, rewardText.Text);
        rewardDay.SetActive(data != null && day == today);
        rewardedObject.SetActive(day < today);
    }

    /// <summary>
    /// IsGrand is read while the cell is built, so it has to be set when the object is created.
    /// </summary>
    protected override Node Build() =>
        (IsGrand ? GrandDay() : PlainDay()).Holding(Kit.Check().Ref(out rewardedObject), Kit.Selection().Ref(out rewardDay));

    /// <summary>None for a kind that the calendar does not draw, which leaves the cell as it was.</summary>
    private static (Sprite? Picture, string Text)? Describe(Table_WeaklyReward_Data? row) => row?.Reward_Type switch
    {
        E_Goods_Type.Card when TableManager.CardPlayer.GetPlayerData(row.RewardCount) is { } hero =>
            (Sprites.Get(hero.Path), GameUtil.GetDes(hero.Name)),
        E_Goods_Type.CardNpc when TableManager.Npc.GetNpc(row.RewardCount) is { } npc =>
            (Sprites.Get(npc.Path), GameUtil.GetDes(npc.Name)),
        null or E_Goods_Type.Card or E_Goods_Type.CardNpc => (null, "-"),
        E_Goods_Type.Gem or E_Goods_Type.Coin or E_Goods_Type.TicketNpc or E_Goods_Type.TicketWeapon or E_Goods_Type.TicketHero
            or E_Goods_Type.Energy =>
            (ResourcesLoader.LoadGoodsSprite(row.Reward_Type), $"{GameUtil.GetDesc(row.Reward_Type)} <color=#FFFF00>{row.RewardCount}</color>"),
        _ => null,
    };

    private Node PlainDay() =>
        Kit.Plate(
            Kit.Number(out dayText),
            Kit.Stack(Kit.Glow(170, Theme.Light.WithAlpha(0.5f)), Kit.Icon(out icon, 104).Optional()),
            Kit.Number(out rewardText).Font(24).Height(70)).Gap(4).Pad(8, 10, 8, 14);

    /// <summary>
    /// Must hand out the same three widgets as PlainDay, because Set writes to them whichever look
    /// was built.
    /// </summary>
    private Node GrandDay() =>
        Kit.Row(
            Kit.Icon("Market_Treasure", 200),
            Kit.Column(Kit.Title(out dayText).Tint(Theme.Light), Kit.Number(out rewardText)).Gap(0).Align(Anchor.Center).Fill(),
            Kit.Stack(Kit.Rays(240), Kit.Portrait(out icon, 150)))
            .Pad(16, 26, 30, 14).Height(240).Backed("Market_Velvet");
}

/// <summary>The day as the calendar makes it.</summary>
public sealed class WeaklyLayout : WeaklyLayout_Sub;
