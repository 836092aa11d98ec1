/*
 * Shows a sheet for a hero or companion, with the buttons that ownership allows. Each Open
 * overload shows the popup, reads the player's data to choose the buttons, and turns a count of
 * skills or bonuses into rows through RefreshSubInfoLayouts. The rows live in one list that is
 * reused from one opening to the next. InitializePopup wires the back, join and leave buttons to
 * close the sheet.
 */
namespace LanternRoad.Collection;

/// <summary>A sheet for one hero or companion, with a blank row for each skill or bonus.</summary>
public sealed class Popup_MainInfo : UIBase
{
    private MainLayout mainLayout = null!;
    private UIButton buttonEquip = null!, buttonUnEquip = null!;
    private UIButton buttonJumpLevel = null!, buttonLevelUp = null!, buttonBack = null!;
    private CellList<SubInfoLayout> subInfoLayouts = null!;
    private Node subInfoParent = null!;

    // A name, a description and a row template for a scene that has them; the sheet's rows have no words yet.
    private Label? textName { get; init; }
    private Label? textDesc { get; init; }
    private SubInfoLayout? subInfoPrefab { get; init; }

    public override void InitializePopup()
    {
        base.InitializePopup();
        foreach (var button in (UIButton[])[buttonBack, buttonEquip, buttonUnEquip])
            button.SetListener(ClosePopup);
    }

    public void Open(Table_CardPlayer_Data data)
    {
        ShowPopup();
        var (owned, inParty) = (UserData.Instance.HasCardPlayer(data.ID), UserData.Instance.CheckPlayerEquip(data.ID));
        // Join and leave exclude each other: an owned hero outside the party gets join, one inside
        // gets leave. A hero that is not owned gets none of the four buttons.
        ShowButtons(join: owned && !inParty, leave: owned && inParty, promote: owned, levelUp: owned);
        mainLayout.Set(data, owned, null);
        RefreshSubInfoLayouts(TableManager.Card.GetCardList(data.ID).Count);
    }

    public void Open(Table_Npc_Data data)
    {
        ShowPopup();
        var owned = UserData.Instance.HasNpc(data.ID);
        // A companion is not joined, dismissed or levelled from this sheet, so ownership decides
        // only whether promotion is offered.
        ShowButtons(join: false, leave: false, promote: owned, levelUp: false);
        mainLayout.Set(data, owned, null);
        if (GameUtil.npcBuffMap.TryGetValue(data.NpcType, out var slots))
            RefreshSubInfoLayouts(slots.Count);
    }

    /// <summary>
    /// Shows rows 0 to neededCount - 1 and hides the rest, so a longer sheet opened earlier leaves
    /// no rows behind. At 3, rows 0, 1 and 2 show and hiding starts at row 3; at 0 the loop does
    /// nothing and hiding starts at the first row.
    /// </summary>
    public void RefreshSubInfoLayouts(int neededCount)
    {
        for (var row = 0; row < neededCount; row++)
            subInfoLayouts.Show(row);
        subInfoLayouts.HideFrom(neededCount);
    }

    /// <summary>
    /// Count is the index just past the last row, so this asks the list for one row more.
    /// </summary>
    public SubInfoLayout CreateSubInfoLayout() => subInfoLayouts.Show(subInfoLayouts.Count);

    protected override Node Build() =>
        Kit.Popup(
            Kit.Dialog(Texts.AlbumTitle,
                    Kit.Make(out mainLayout),
                    Kit.ScrollList().Gap(6).Cells(out subInfoLayouts).Height(480).Ref(out subInfoParent),
                    Kit.Buttons(
                        Kit.Button(out buttonJumpLevel, Texts.BookPromote),
                        Kit.Button(out buttonLevelUp, Texts.BookLevelUp)),
                    Kit.MainButton(out buttonEquip, Texts.JoinParty),
                    Kit.MainButton(out buttonUnEquip, Texts.BookLeaveParty))
                .Holding(Kit.CloseButton(out buttonBack).At(Anchor.TopRight, 16, 34)));

    private void ShowButtons(bool join, bool leave, bool promote, bool levelUp)
    {
        buttonEquip.Node.SetActive(join);
        buttonUnEquip.Node.SetActive(leave);
        buttonJumpLevel.Node.SetActive(promote);
        buttonLevelUp.Node.SetActive(levelUp);
    }
}
