namespace LanternRoad.Collection;

/// <summary>The page of a recipe. It is blank: recipes are shown on the page of the item they make.</summary>
public sealed class Popup_MainBooksSub_Potion : UIBase
{
    public void ShowPopup(Table_Craft_Data data, Action<int>? callback) => ShowPopup();

    protected override Node Build() => Kit.Screen();
}
