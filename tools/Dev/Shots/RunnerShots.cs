using LanternRoad.Harness.Players;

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
    ];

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
