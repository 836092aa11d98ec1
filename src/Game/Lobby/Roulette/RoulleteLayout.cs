namespace LanternRoad.Lobby;

/// <summary>A segment of a prize wheel. It is as large as the wheel and draws its wedge at the top.</summary>
public class RoulleteLayout : View
{
    public Node highlightEffect = null!;
    public Image icon = null!;
    public Label text = null!;

    public Table_RoulleteReward_Data? data { get; private set; }

    /// <summary>Draws a row: souls for the road's wheel, goods for the camp's. A segment of any other kind keeps its look.</summary>
    public void Set(Table_RoulleteReward_Data data)
    {
        this.data = data;
        highlightEffect.SetActive(false);
        if (data.RoulleteType == E_RoulleteType.InGame)
        {
            icon.Sprite = ResourcesLoader.LoadGoodsSprite(data.Soul_Type);
            text.Text = $"{GameUtil.GetDesc(data.Soul_Type)}\n{data.RewardCount}";
        }
        else if (data.RoulleteType == E_RoulleteType.Lobby && data.Reward_Type is E_Goods_Type.Gem or E_Goods_Type.Coin
                     or E_Goods_Type.TicketNpc or E_Goods_Type.TicketWeapon or E_Goods_Type.TicketHero)
        {
            icon.Sprite = ResourcesLoader.LoadGoodsSprite(data.Reward_Type);
            text.Text = $"{GameUtil.GetDesc(data.Reward_Type)}\n<color=#FFA500>{data.RewardCount}</color>";
        }
    }

    public void Reward() => highlightEffect.SetActive(true);

    protected override Node Build() =>
        Kit.Stack(
            Kit.Icon("Wheel_Highlight", RouletteWheel.FaceSize).Hidden().Ref(out highlightEffect),
            Kit.Number(out text).Font(Theme.CaptionSize).Size(164, 92).At(Anchor.Top, 0, -24),
            Kit.Icon(out icon, 76).At(Anchor.Top, 0, -112)).Size(RouletteWheel.FaceSize);
}

/// <summary>The segment under the name that the wheel of a run knows it by.</summary>
public sealed class RoulleteLayout_Sub : RoulleteLayout;
