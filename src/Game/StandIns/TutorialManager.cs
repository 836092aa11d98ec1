/*
 * Counts a step as cleared when its number is no higher than GetTutorial: at 0, step 1 is not.
 */
namespace LanternRoad.Collection.Story;

public partial class TutorialManager : UIBase
{
    public bool IsClearStep(TutorialStep step) => UserData.Instance.GetTutorial >= (int)step;
}
