/*
 * Finishes a cut scene at once: onDone runs before PlayCutScene returns.
 */
namespace LanternRoad.Hud;

public partial class Popup_InGame_CutScene
{
    public void PlayCutScene(Table_Card_Data card, Action onDone) => onDone();
}
