namespace LanternRoad.Core.Services;

// Components without behaviour, for marking nodes in trial scenes.
public sealed class EatTargetObject : Component;

public sealed class FrameManager : Component;

public sealed class MakerAnimator : Component;

public sealed class RemoveMissingScripts : Component;
