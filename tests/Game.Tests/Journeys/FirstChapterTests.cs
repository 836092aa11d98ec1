using LanternRoad.Harness;
using LanternRoad.Harness.Players;

namespace LanternRoad.Game.Tests.Journeys;

/// <summary>The beginning of what <c>./dev playthrough</c> plays to the end.</summary>
public sealed class FirstChapterTests
{
    [Fact]
    public void The_first_chapter_falls_on_the_first_day_with_every_mini_game_on_the_way()
    {
        using var game = GameHarness.Boot();
        var campaign = new Campaign(game);

        campaign.PlayTutorial();
        var reports = campaign.PlayStages().Take(Stage.All.Count(stage => stage.Chapter == 0)).ToList();

        Assert.Equal(1, reports[^1].Day);
        Assert.All(reports, report => Assert.InRange(report.Tries, 0, 3));

        // The dearest game takes nearly every soul of the chapter's longest road, and some luck with the elites.
        var played = campaign.Runs.Cages.Played;
        for (var again = 0; again < 3 && played.ContainsValue(0); again++)
            campaign.PlayRun(reports[^1].Stage);
        Assert.All(played, game => Assert.True(game.Value > 0, $"{game.Key} never came up."));
        Assert.DoesNotContain(game.Complaints, entry => entry.Level == LogLevel.Error);
    }
}
