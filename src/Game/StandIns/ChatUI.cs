namespace LanternRoad.Collection.Story;

public partial class ChatUI : UIBase;
