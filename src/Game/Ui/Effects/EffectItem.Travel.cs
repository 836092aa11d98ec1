namespace LanternRoad.Ui;

// Projectiles and summoned creatures.
public sealed partial class EffectItem
{
    private const float SlowestSpeed = 0.01f;
    private const float StatePlayedOut = 0.9f;

    private Routine? _summonCo;
    private bool _onAttack;
    private bool _onRemove;

    private readonly bool isMoveVFX;
#pragma warning disable CS0414 // The last target is kept, as callers set it; nothing here reads it back.
    private Node? targetTans;
#pragma warning restore CS0414

    public bool IsMoveVFX { get => isMoveVFX; init => isMoveVFX = value; }

    /// <summary>In world units a second.</summary>
    public float speed { get; init; } = 5;

    /// <summary>Acts out a summon; none for any other effect.</summary>
    public SummonedCreature? Creature { get; init; }

    public Node? TargetTans { set => targetTans = value; }

    /// <summary>
    /// Flies to the target, completes and calls back. An effect that does not travel does the last two at once.
    /// </summary>
    public void MoveToTarget(Node? target, Action? onComplete)
    {
        TargetTans = target;
        SortByHeight();
        if (target == null || !IsMoveVFX)
        {
            Arrive();
            return;
        }

        TravelTo(target).OnComplete(Arrive);

        void Arrive()
        {
            OnComplete();
            onComplete?.Invoke();
        }
    }

    /// <summary>
    /// The creature appears, goes to the target and strikes (<paramref name="onAllComplete"/>), and is ready to leave.
    /// </summary>
    public void PlaySummonMoveCastSequence(Node? target, Action? onAllComplete, Action? onRemove)
    {
        _summonCo?.Stop();
        _summonCo = StartRoutine(SummonMoveCast(target, onAllComplete, onRemove));
    }

    /// <summary>The interaction does not hang on this effect, which is about to be hidden.</summary>
    public void PlayInterectionEffect()
    {
        var place = Creature?.Node.Position ?? Node.Position;
        var effects = EffectManager.Instance;
        if (effects.ShowLoopVFX(interactionVfxType, effects.effect2DContent) is not { } interaction)
            return;

        interaction.Node.Position = place;
    }

    private Steps SummonMoveCast(Node? target, Action? onAllComplete, Action? onRemove)
    {
        (_onAttack, _onRemove) = (false, false);
        yield return Wait.For(WaitAnimStateComplete(animator, "summon"));
        if (Creature != null)
            yield return Wait.For(Creature.Summon());

        animator?.SetTrigger("move");
        if (IsMoveVFX && target.Exists())
        {
            Node.KillTweens();
            Creature?.Move();
            yield return Wait.For(TravelTo(target));
        }

        animator?.SetTrigger("cast");
        Creature?.Cast(OnAttack, OnRemove);
        yield return Wait.Until(() => _onAttack);
        onAllComplete?.Invoke();
        yield return Wait.Until(() => _onRemove);
        onRemove?.Invoke();
        _summonCo = null;
    }

    /// <summary>
    /// Ends once <paramref name="stateName"/> has been entered and has played nearly through, or has been left; at once
    /// without an animator.
    /// </summary>
    public static Steps WaitAnimStateComplete(Animator? anim, string stateName)
    {
        if (anim == null)
            yield break;

        while (anim.State != stateName)
            yield return Wait.NextFrame;
        while (anim.State == stateName && anim.NormalizedTime < StatePlayedOut)
            yield return Wait.NextFrame;
    }

    private Tween TravelTo(Node target)
    {
        var goal = target.Position + baseLocalPos;
        Face(left: target.Position.X <= Node.Position.X);
        return Node.MoveTo(goal, Vector2.Distance(Node.Position, goal) / MathF.Max(speed, SlowestSpeed));
    }
}
