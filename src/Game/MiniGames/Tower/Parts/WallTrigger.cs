/*
 * Tells the tower's manager that the player touches a side wall, on entry and again while the
 * overlap lasts. Both callbacks pass through Report, which ignores other colliders and stays
 * silent while the cooldown runs. The timer restarts only with a report that went through, and
 * each update counts it down.
 */
using LanternRoad.MiniGames;
using GameManager = DashGame.Managers.GameManager;

namespace DashGame;

/// <summary>A strip along a side wall that turns a dash into a wall jump.</summary>
public sealed class WallTrigger : Component, ITriggerListener
{
    private const float LeastStayCooldown = 0.05f;

    /// <summary>The side on which the wall stands.</summary>
    public WallSide side;

    public float localCooldown = 0.25f;

    private float _cooldownTimer;

    public enum WallSide
    {
        Left,
        Right,
    }

    public void OnOverlapBegin(Collider other) => Report(other, localCooldown);

    /// <summary>
    /// The floor keeps a cooldown of 0 from reporting at every stay callback.
    /// </summary>
    public void OnOverlapStay(Collider other) => Report(other, MathF.Max(LeastStayCooldown, localCooldown));

    protected override void OnUpdate()
    {
        if (_cooldownTimer > 0)
            _cooldownTimer -= Clock.Delta;
    }

    private void Report(Collider other, float cooldown)
    {
        var tower = GameManager.Instance;
        if (_cooldownTimer > 0 || (other.Node.Tag != MiniGameTags.Player && !IsOnPlayer(other, tower)) || tower is null)
            return;
        // Points away from the wall, into the tower.
        tower.OnEnterWallTrigger(side == WallSide.Left ? Vector2.UnitX : -Vector2.UnitX);
        _cooldownTimer = cooldown;
    }

    /// <summary>
    /// Climbs the parents, so a collider on a child of the player counts too.
    /// </summary>
    private static bool IsOnPlayer(Collider other, GameManager? tower)
    {
        for (var node = other.Node; node is not null; node = node.Parent)
        {
            if (node == tower?.player)
                return true;
        }

        return false;
    }
}
