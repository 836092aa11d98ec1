namespace LanternRoad.MiniGames.Runner;

/// <summary>
/// Lets the player feel the hero's speed: wind in a dash, a call to speed up when it is dangerously low, and a call to
/// dash when the wyrm, which stays off the screen's left edge, comes within reach.
/// </summary>
public sealed class SpeedCues(Hero hero, Node chaser, ParticleEmitter wind, TextRenderer call) : Component
{
    /// <summary>In metres between the wyrm and the hero; it bites at 0.6, and at full speed it stays beyond 3.</summary>
    public const float CloseGap = 2.6f;

    /// <summary>The call that the screen shows now, or nothing.</summary>
    public string ShownCall => call.Enabled ? call.Text : "";

    protected override void OnLateUpdate()
    {
        wind.Emitting = hero.IsAlive && hero.CurrentSpeed > hero.MaxRunningSpeed;
        var slow = hero.CurrentSpeed < Hero.SmashingSpeed;
        var close = hero.Node.Position.X - chaser.Position.X < CloseGap;
        call.Enabled = hero.IsAlive && (slow || close);

        // Read each frame, so that a change of language shows at once.
        var words = GameUtil.GetDes(slow ? Texts.RunnerSpeedUp : Texts.RunnerWyrmClose);
        if (call.Text != words)
            call.Text = words;
    }
}
