namespace LanternRoad.Hud;

// The counters and books at the top, and the button that folds them away.
public sealed partial class MainUI
{
    private const float FoldSeconds = 0.5f;
    private const float DropHeight = 100;
    private const float DropSwell = 1.1f;
    private const float DropSwellSeconds = 0.3f;

    private static readonly E_Goods_Type[] CountedGoods = [E_Goods_Type.Gem, E_Goods_Type.Coin, E_Goods_Type.Energy];
    private static readonly E_SoulPoint[] CountedSouls = [E_SoulPoint.Gray, E_SoulPoint.Green, E_SoulPoint.Red];

    /// <summary>True while the top bar is folded away.</summary>
    private bool isTopUI;

    /// <summary>The shop relies on these counters and has no button to unfold them, so in the lobby they stay.</summary>
    private bool _isInLobby;

    /// <summary>Redraws all three counters, whichever kind has changed.</summary>
    public void OnUpdateGoods(E_Goods_Type type)
    {
        for (var i = 0; i < CountedGoods.Length; i++)
            goodsLayouts[i].UpdateGood(CountedGoods[i]);
    }

    public void OnUpdateSouls()
    {
        for (var i = 0; i < CountedSouls.Length; i++)
            soulsLayouts[i].UpdatePoint(CountedSouls[i]);
    }

    /// <param name="ingame">Show the goods; otherwise the souls and the books of a run.</param>
    /// <param name="ectui">Show the souls in either case.</param>
    public void ActiveGoodsUI(bool ingame, bool ectui)
    {
        _goodsRow.SetActive(ingame);
        _soulsRow.SetActive(!ingame || ectui);
        _booksRow.SetActive(!ingame);
        _isInLobby = ingame && !ectui;
        if (_isInLobby)
            ShowGoods(true);
    }

    /// <summary>The counter that flying goods of this kind head for.</summary>
    public Node GetGoodsTransform(E_Goods_Type type) =>
        goodsLayouts[type switch { E_Goods_Type.Gem => 0, E_Goods_Type.Coin => 1, _ => 2 }].Node;

    public void SetActiveUI(bool active) => topUIObject.SetActive(active);

    /// <summary>Unfolds the top bar, or folds it away.</summary>
    public void ShowGoods(bool isactive)
    {
        if (_isInLobby && !isactive)
            return;

        var drop = topUIDropButton.Node;
        drop.KillTweens();
        drop.SetScale(1);
        drop.Box.Offset = Vector2.Zero;
        drop.SetActive(true);
        _dropArrow.LocalRotation = isactive ? 180 : 0;

        isTopUI = !isactive;
        topUICanvasGroup.KillTweens();
        topUICanvasGroup.FadeTo(isactive ? 1 : 0, FoldSeconds);
        topUICanvasGroup.Interactable = topUICanvasGroup.BlocksPointer = isactive;
        if (isactive)
            topUIObject.SetActive(true);
        else
            DropIn(drop);
    }

    private void DropIn(Node drop)
    {
        drop.Box.Offset = new Vector2(0, DropHeight);
        drop.Box.OffsetYTo(0, FoldSeconds).Eased(Ease.OutBack);
        Tween.Sequence(drop)
            .Append(drop.ScaleTo(DropSwell, DropSwellSeconds))
            .Append(drop.ScaleTo(1, FoldSeconds - DropSwellSeconds).Eased(Ease.InQuad))
            .OnComplete(() => topUIObject.SetActive(false));
    }
}
