using LanternRoad.MiniGames;
using GameManager = DashGame.Managers.GameManager;

namespace DashGame;

/// <summary>A strip along a side wall that turns a dash into a wall jump.</summary>
public sealed class WallTrigger(WallTrigger.WallSide side) : Component, ITriggerListener
{
    private const float LeastStayCooldown = 0.05f;

    public float localCooldown = 0.25f;

    private float _cooldownTimer;

    public enum WallSide
    {
        Left,
        Right,
    }

    public void OnOverlapBegin(Collider other) => Report(other, localCooldown);

    public void OnOverlapStay(Collider other) => Report(other, MathF.Max(LeastStayCooldown, localCooldown));

    protected override void OnUpdate() => _cooldownTimer -= Clock.Delta;

    private void Report(Collider other, float cooldown)
    {
        if (_cooldownTimer > 0 || other.Node.Tag != MiniGameTags.Player || GameManager.Instance is not { } tower)
            return;
        tower.OnEnterWallTrigger(side == WallSide.Left ? Vector2.UnitX : -Vector2.UnitX);
        _cooldownTimer = cooldown;
    }
}
