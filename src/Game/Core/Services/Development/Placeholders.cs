namespace LanternRoad.Core.Services;

// Components without behaviour, for marking nodes in trial scenes.
public sealed class EatTargetObject : Component;

public sealed class FrameManager : Component
{
#pragma warning disable CS0169 // The frame time of a counter that was never written.
    private float _deltaTime;
#pragma warning restore CS0169
}

public sealed class MakerAnimator : Component;

public sealed class RemoveMissingScripts : Component;
