using DashGame;

namespace LanternRoad.Dev.Shots;

/// <summary>What a player must never see, as far as a program can tell.</summary>
public static class ShotFlaws
{
    public static IEnumerable<string> Of(GameHarness game) =>
        game.Complaints.Select(entry => entry.Message).Concat(ScreenAudit.Of(game.Runtime.Root)).Concat(FieldAudit.Of(game.Runtime.Root))
            .Concat(CampAudit.Of(game.Runtime.Root)).Concat(TowerAudit.Of(game.Runtime.Root))
            .Concat(MotionShots.Of(game)).Distinct();
}
