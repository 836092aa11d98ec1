/*
 * Builds the calendar's dialog: Kit.Repeat makes the day cells, which go into two rows of three
 * and a last row for the grand day, so the fixed slices rely on DaysInWeek being 7.
 */
namespace LanternRoad.Lobby;

public sealed partial class Popup_Lobby_WeaklyReward
{
    protected override Node Build()
    {
        var days = Kit.Repeat(DaysInWeek, out weaklyLayouts,
            index => Create<WeaklyLayout_Sub>(new WeaklyLayout { IsGrand = index == DaysInWeek - 1 }));

        return Kit.Popup(out dimButton,
            Kit.Dialog(Texts.WeeklyTitle, out closeButton,
                Kit.Paragraph(Texts.WeeklyHint),
                Kit.Buttons(days[..3]).Gap(12),
                Kit.Buttons(days[3..6]).Gap(12),
                days[6],
                Kit.Make(out _countdown)));
    }
}
