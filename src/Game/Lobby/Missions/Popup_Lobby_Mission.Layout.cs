/*
 * Builds the mission dialog and fills the fields that InitializePopup and Redraw work on. The tab
 * row is kept in _tabs so that it can be hidden when there are no total missions.
 */
namespace LanternRoad.Lobby;

public sealed partial class Popup_Lobby_Mission
{
    protected override Node Build() =>
        Kit.Popup(out dimButton,
            Kit.Dialog(Texts.MissionsTitle, out closeButton,
                Kit.Tabs(Kit.MarkedTab(out dailiyBtn, Texts.MissionsDaily), Kit.MarkedTab(out totlaBtn, Texts.MissionsTotal)).Ref(out _tabs),
                Kit.Make(out countdown),
                Kit.ScrollList().Cells(out missionLayouts).Height(870),
                Kit.MainButton(out acceptAllBtn, Texts.ClaimAllMissions)));
}
