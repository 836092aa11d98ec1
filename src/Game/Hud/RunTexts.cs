namespace LanternRoad.Hud;

/// <summary>Wording and notices that the popups of a run share.</summary>
internal static class RunTexts
{
    public static string Format(int textId, params object?[] values) => GameUtil.SafeFormat(GameUtil.GetDes(textId), values);

    public static void Toast(string message) => UIManager.Instance.popup_ToastMessage.ShowToastMessage(message);

    public static void ToastNotEnough(E_SoulPoint soul) => Toast(Format(Texts.NotEnoughGoods, GameUtil.GetDesc(soul)));
}
