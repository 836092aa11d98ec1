using LanternRoad.Harness.Players;
using LanternRoad.MiniGames.Runner;

namespace LanternRoad.Dev.Shots;

/// <summary>The night flight from its countdown to its last stretch.</summary>
internal sealed class RunnerShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("runner-countdown", game => Idle(game, 0.7f)),
        new("runner-too-slow", game => Idle(game, 5.2f)),
        FlownTo("runner-early", 240),
        FlownTo("runner-late", 760),
        new("runner-wyrm-close", WyrmClose),
    ];

    // The hero has braked a little too much, and the wyrm comes up behind.
    private static void WyrmClose(GameHarness game)
    {
        var runner = game.OpenRunner();
        new RunnerPlayer(game).Play(until: () => runner.CurrentDistance > 120);
        var (hero, cues) = (runner.hero, runner.mainObject.GetBelow<SpeedCues>()!);
        hero.OnLeftDown();
        game.RunUntil(() => hero.RunningSpeed < Hero.SmashingSpeed + 1);
        hero.OnLeftUp();
        game.RunUntil(() => cues.ShownCall != "" || !hero.IsAlive);
        game.Run(0.2f);
    }

    private static void Idle(GameHarness game, float seconds)
    {
        game.OpenRunner();
        game.Run(seconds);
    }

    // On to where the next obstacles are in full view.
    private static Shot FlownTo(string name, float metres) => new(name, game =>
    {
        var runner = game.OpenRunner();
        var obstacles = MiniGames.MiniGameLayers.GameLimit;
        bool InView() => PhysicsWorld.Current.InBox(new(runner.CurrentDistance + 3.5f, 0), new(0.5f, 10), obstacles) is not null;
        new RunnerPlayer(game).Play(until: () => runner.CurrentDistance > metres && InView());
    });
}
