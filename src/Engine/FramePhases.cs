namespace LanternRoad.Engine;

/// <summary>Runs first in a frame, once the frame's touches and keys are known.</summary>
public interface IInputService
{
    void HandleInput();
}

/// <summary>Runs in each fixed step, after the components' own fixed-step work.</summary>
public interface IFixedStepService
{
    void FixedStep();
}

/// <summary>Runs after updates, routines and tweens, and before late updates.</summary>
public interface IAnimationService
{
    void Animate();
}

/// <summary>Runs last before drawing, also when nothing is drawn.</summary>
public interface ILayoutService
{
    void Layout();
}
