/*
 * Plays a summon's poses by tweening its node. Summon resets the pose and hands its tween to the
 * caller, Move adds an endless loop, and Cast stops earlier tweens before running its sequence and
 * two callbacks. Disabling the component stops the node's tweens.
 */
namespace LanternRoad.Ui;

/// <summary>The acting of a summon: it springs up, bounds along, rears and lunges.</summary>
public sealed class SummonedCreature : Component
{
    private const float AppearSeconds = 0.4f;
    private const float StrideSeconds = 0.11f;
    private const float RearSeconds = 0.18f;
    private const float LungeSeconds = 0.08f;

    private static readonly Vector2 Stride = new(0, 0.07f);
    private static readonly Vector2 Reared = new(-0.14f, 0.12f);
    private static readonly Vector2 Lunged = new(0.35f, 0);

    public Tween Summon()
    {
        // Earlier tweens go first; a running Move loop would otherwise keep writing the position
        // that is reset next.
        Node.KillTweens();
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (Vector2.Zero, 0, new Vector2(0.2f, 0));
        return Node.ScaleTo(1, AppearSeconds).Eased(Ease.OutBack);
    }

    public void Move() => Node.MoveLocalTo(Stride, StrideSeconds).Looped(Tween.Forever, yoyo: true);

    public void Cast(Action struck, Action finished)
    {
        // Cast leaves the creature lunged at (0.35, 0), turned by -10; Summon restores the pose.
        Node.KillTweens();
        Tween.Sequence(Node)
            .Append(Node.MoveLocalTo(Reared, RearSeconds))
            .Join(Node.RotateTo(18, RearSeconds))
            .Append(Node.MoveLocalTo(Lunged, LungeSeconds).Eased(Ease.InQuad))
            .Join(Node.RotateTo(-10, LungeSeconds))
            .AppendCallback(struck)
            .AppendCallback(finished);
    }

    protected override void OnDisable() => Node.KillTweens();
}
