namespace DashGame;

/// <summary>Words a lettering whenever it is shown, as the language may have changed since the scene was built.</summary>
public sealed class Inscription(TextRenderer lettering, int text) : Component
{
    protected override void OnEnable() => lettering.Text = GameUtil.GetDes(text);
}
