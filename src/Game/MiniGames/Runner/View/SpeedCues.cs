namespace LanternRoad.MiniGames.Runner;

/// <summary>Lets the player feel the hero's speed: wind in a dash, and a call to speed up when it is dangerously low.</summary>
public sealed class SpeedCues(Hero hero, ParticleEmitter wind, TextRenderer call) : Component
{
    protected override void OnEnable() => call.Text = GameUtil.GetDes(Texts.RunnerSpeedUp);

    protected override void OnLateUpdate()
    {
        wind.Emitting = hero.IsAlive && hero.CurrentSpeed > hero.MaxRunningSpeed;
        call.Enabled = hero.IsAlive && hero.CurrentSpeed < Hero.SmashingSpeed;
    }
}
