namespace LanternRoad.Collection.Story;

public partial class TutorialManager : UIBase;
