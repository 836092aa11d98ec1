/*
 * Starts one routine for each step whenever the component is enabled. Each routine waits out its
 * own start time, then sets off the step's animations, activations and movements together. The
 * movements run on as routines of their own, whose handles the step keeps in routineList, so a
 * Step holds run state as well as data.
 */
namespace LanternRoad.Collection.Story;

/// <summary>Plays a small scripted sequence each time it becomes active. Its steps run side by side.</summary>
public sealed class CustomTimeline : Component
{
    public List<Step> steps { get; init; } = [];

    protected override void OnEnable() => ActivateTimeline();

    private static Steps IStepMovement(StepMovement data)
    {
        // Both ends are read once, so a point that moves later does not bend the path.
        var (start, end) = (data.startPoint.Position, data.endPoint.Position);
        // With a duration of 0 the body never runs, so nothing is divided by zero and the target
        // goes straight to its end.
        for (var elapsed = 0f; elapsed < data.duration; elapsed += Clock.Delta)
        {
            data.movingTarget.Position = Numbers.Lerp(start, end, elapsed / data.duration);
            yield return Wait.NextFrame;
        }
        // The loop stops before the fraction reaches 1, so the exact end is set here.
        data.movingTarget.Position = end;
    }

    private void ActivateTimeline() => steps.ForEach(step => StartRoutine(IStep(step)));

    private Steps IStep(Step step)
    {
        // Movements left from the last activation would otherwise pull the same nodes against the
        // new ones.
        step.routineList.ForEach(move => move.Stop());
        step.routineList.Clear();
        yield return Wait.Seconds(step.startTime);

        step.animationList.ForEach(animation => animation.targetAnimator.Play(animation.animationName));
        step.activeList.ForEach(change => change.targetObject.SetActive(change.isActive));
        step.routineList.AddRange(step.movementList.Select(movement => StartRoutine(IStepMovement(movement))));
    }

    /// <param name="startTime">Seconds from the timeline's activation, not from the step before.</param>
    public sealed record Step(float startTime, string description = "")
    {
        public List<StepAnimation> animationList { get; init; } = [];
        public List<StepMovement> movementList { get; init; } = [];
        public List<StepActive> activeList { get; init; } = [];
        internal List<Routine> routineList { get; } = [];

        /// <summary>For the scene's own use; the timeline never raises it.</summary>
        public Action? endcallback { get; init; }
    }

    public sealed record StepAnimation(Animator targetAnimator, string animationName);

    public sealed record StepMovement(Node movingTarget, Node startPoint, Node endPoint, float duration);

    public sealed record StepActive(Node targetObject, bool isActive);
}
