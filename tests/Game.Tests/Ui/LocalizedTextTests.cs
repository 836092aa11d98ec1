/*
 * Checks that labels bound to a text index show the player's language and follow a later change of
 * it. xUnit builds the class anew for each test, so each test gets its own game, booted with
 * German chosen. A test adds labels under the runtime's root, plays until the scene has loaded and
 * then sets Japanese in the user settings.
 */
using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Ui;

public sealed class LocalizedTextTests : IDisposable
{
    private const int Gem = 3170;

    private readonly GameHarness _game = GameHarness.BootAsPlayer(options: new BootOptions { ChosenLanguage = Language.DE });

    public void Dispose() => _game.Dispose();

    private Node Root => _game.Runtime.Root;

    [Fact]
    public void Labels_made_before_or_after_the_player_loads_follow_every_language_change()
    {
        var early = Root.AddChild("Early").Add(new LocalizedText { TextIndex = Gem });
        var literal = Root.AddChild("Literal").Add(new LocalizedText { Text = "1/6" });
        var both = Root.AddChild("Both");
        var lettering = both.Add(new TextRenderer());
        var label = both.Add(new Label { Text = "scene" });
        // Shares its node with a renderer and a Label. Only the renderer may take the translation;
        // the Label must still read "scene" at the end.
        both.Add(new ConvertText(Gem));

        _game.RunUntil(() => SceneChanger.Instance is { IsLoadComplete: true });
        _game.Step(2);
        var late = Root.AddChild("Late").Add(new LocalizedText { TextIndex = Gem });
        _game.Step(2);
        Assert.All([early.Text, late.Text, lettering.Text], text => Assert.Equal(GameUtil.GetDes(Gem, Language.DE), text));

        UserData.Instance.UserSettingData.SetLanguage(Language.Ja);

        // No frame is stepped after SetLanguage, so the labels must have changed within that call.
        Assert.All([early.Text, late.Text, lettering.Text], text => Assert.Equal(GameUtil.GetDes(Gem, Language.Ja), text));
        Assert.Equal("scene", label.Text);
        Assert.Equal("1/6", literal.Text);
    }

    [Fact]
    public void A_destroyed_label_stops_following()
    {
        _game.RunUntil(() => SceneChanger.Instance is { IsLoadComplete: true });
        var gone = Root.AddChild("Gone").Add(new LocalizedText { TextIndex = Gem });
        _game.Step(2);
        var shown = gone.Text;

        gone.Node.Destroy();
        _game.Step();
        UserData.Instance.UserSettingData.SetLanguage(Language.Ja);

        Assert.Equal(shown, gone.Text);
    }
}
