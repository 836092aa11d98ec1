namespace LanternRoad.MiniGames.Runner;

/// <summary>The obstacle groups and the steps in which they come. Each leaves a way some three metres wide.</summary>
internal static class SkyCourse
{
    /// <summary>No obstacle is placed before the hero has flown this far, so a newcomer has time to read the rules.</summary>
    public const float OpenSky = 36;

    public static List<DifficultyConfigAsset> Steps() =>
    [
        new(0, 0.6f, []),
        new(OpenSky, 0.6f, [LoneCrag, LowSpire, HighCrags, CrateStack]),
        new(150, 0.66f, [LoneCrag, TallSpire, LowCeiling, Gateway, CrateDoor]),
        new(400, 0.72f, [TallSpire, LowCeiling, Gateway, CrateDoor, TwoWays, Patrol, Stairs]),
        new(680, 0.78f, [Gateway, CrateDoor, TwoWays, Patrol, Stairs, Slalom]),

        // Groups are placed well ahead, so this leaves the last metres to the finish clear.
        new(850, 0.84f, []),
    ];

    private static ObstacleGroup LoneCrag() => new GroupBuilder(5).Crag(0, Dice.Range(-2.5f, 3.5f)).Group;

    private static ObstacleGroup LowSpire() => new GroupBuilder(5).Spire(0, -1).Group;

    private static ObstacleGroup HighCrags() => new GroupBuilder(5).Crag(0.3f, 4.7f).Crag(-0.3f, 2.5f).Group;

    private static ObstacleGroup CrateStack() => new GroupBuilder(5).Crate(0, -2.7f).Crate(0.4f, 0).Crate(0, 2.7f).Group;

    private static ObstacleGroup TallSpire() => new GroupBuilder(6).Spire(0, 1.6f).Group;

    private static ObstacleGroup LowCeiling() => new GroupBuilder(6).Crag(0.3f, 4.8f).Mine(-0.2f, 2.7f).Crag(0.2f, 0.6f).Group;

    private static ObstacleGroup Gateway() => new GroupBuilder(6).Spire(0, -1.8f).Crag(0, 2.9f).Mine(0.2f, 5).Group;

    private static ObstacleGroup CrateDoor() =>
        new GroupBuilder(6).Spire(0, -1).Crate(0, 0.2f).Crate(0.9f, 2).Crag(0, 4.7f).Group;

    private static ObstacleGroup TwoWays() => new GroupBuilder(7).Crag(-0.6f, 0).Mine(1, 1.3f).Mine(1, -1.3f).Group;

    private static ObstacleGroup Patrol() =>
        new GroupBuilder(6).Mine(0, 4.1f, bob: 0.9f).Crate(0, 0).Mine(0, -4.1f, bob: 0.9f).Group;

    private static ObstacleGroup Stairs() => new GroupBuilder(11).Spire(-3, -3).Spire(0, -1).Spire(3, 1).Group;

    private static ObstacleGroup Slalom() =>
        new GroupBuilder(14).Spire(-4.5f, 0).Crag(4.5f, 4.7f).Mine(4.3f, 2.7f).Crag(4.5f, 0.8f).Group;
}
