/*
 * Plays the tutorial from a first boot to the first summon, once in one go and once with a restart
 * at each listed moment. A FirstRunPlayer makes the taps, with the help of a RunPlayer for the
 * stages, and its Play method can stop at a condition. The predicates below describe what is on
 * screen and serve as those stopping points. Both tests end in AssertJourneyIsComplete, which
 * compares the requests sent and the account with what an undisturbed journey leaves.
 */
using LanternRoad.Harness;
using LanternRoad.Harness.Players;

namespace LanternRoad.Game.Tests.Journeys;

/// <summary>From an empty data folder to the end of the tutorial, by taps alone.</summary>
public sealed class FirstRunTests : IDisposable
{
    private const int GiftOfGear = 5;

    /// <summary>
    /// The values the server must see, in this order. Repeats are dropped before comparing, since a
    /// step may be saved again after a restart.
    /// </summary>
    private static readonly string[] SavedSteps = ["5", "10", "15", "20", "1000"];

    private readonly GameHarness _game = GameHarness.Boot();
    private readonly RunPlayer _runs;
    private readonly FirstRunPlayer _player;

    public FirstRunTests()
    {
        // Both players share one Hand, so their taps go through the same object.
        var hand = new Hand(_game);
        _runs = new RunPlayer(_game, hand);
        _player = new FirstRunPlayer(_game, hand, _runs);
    }

    private static UIManager Ui => UIManager.Instance;

    private static UserData User => UserData.Instance;

    private static bool ShowsReceipt => Hand.IsOpen(Ui.popup_RewardItem);

    private static bool ShowsPartySetup => Hand.IsOpen(Ui.popup_Lobby._equipmentUI);

    private bool IsPointing => _game.CanTap(Ui.tutorialManager.stencilButton);

    private bool PointsAtBoss => IsPointing && _game.IsAtStageResult;

    /// <summary>
    /// Tests for the manager first, because it may be absent when this is asked, for instance
    /// during a restart. FightsBoss relies on the same guard.
    /// </summary>
    private bool Fights => CombatManager.Instance.Exists() && _game.IsFighting;

    private bool FightsBoss => Fights && CombatManager.Instance.IsBossStage;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_is_led_through_two_stages_and_a_cage_to_the_first_summon()
    {
        _player.Play();

        AssertJourneyIsComplete();
        Assert.Equal(1, _runs.Cages.Met);
        Assert.InRange((int)User.GetGoods(E_Goods_Type.Energy), GameConfig.StartEnergy - 4, GameConfig.StartEnergy - 2);
    }

    /// <summary>
    /// The flag is handed to Restart and chooses between an orderly close and a kill, so progress
    /// must be kept in both cases.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_journey_goes_on_after_a_restart_at_each_of_its_steps(bool kill)
    {
        // Each moment is named by the saved step that it lies in and by what is on the screen.
        (int Step, Func<bool> IsReached)[] moments =
        [
            (0, () => Hand.IsOpen(Ui.popup_CreateCount)),
            (0, () => _game.Network.SentAs("loadall").Count > 0),
            (0, () => _game.IsInDialogue),
            (0, () => AudioManager.Instance.CheckClipName(Sounds.BattleMusic)),
            (5, () => true),
            (5, () => ShowsPartySetup),
            (5, () => Fights),
            (5, () => ShowsReceipt),
            (5, () => PointsAtBoss),
            (5, () => FightsBoss),
            (10, () => _game.IsAtStageResult),
            (10, () => ShowsPartySetup && IsPointing),
            (15, () => ShowsPartySetup),
            (15, () => Fights),
            (15, () => Hand.IsOpen(Ui.popup_InGame_SelectGame)),
            (15, () => Hand.IsOpen(Ui.popup_InGame_Joystick)),
            (15, () => Hand.IsOpen(Ui.popup_InGame_SkillUpgrade)),
            (15, () => PointsAtBoss),
            (15, () => FightsBoss),
            (20, () => _game.IsAtStageResult),
            (20, () => Hand.IsOpen(Ui.popup_Lobby._gatchaUI) && _game.IsInDialogue),
            (1000, () => true),
        ];

        // The moments are listed in playing order and the same game runs through them all, so each
        // restart adds to the effects of those before it.
        foreach (var (step, isReached) in moments)
        {
            // Play also stops once the saved step has passed the wanted one. A missed moment then
            // fails at the next line and does not play on to the end.
            _player.Play(until: () => User.GetTutorial > step || (User.GetTutorial == step && isReached()));
            Assert.Equal(step, User.GetTutorial);
            _game.Restart(kill);
        }

        // The last restart leaves the game booting, so the account can be checked only when the
        // boot has finished.
        _game.RunUntil(() => SceneChanger.Instance is { IsBootFinished: true });
        AssertJourneyIsComplete();
        // Over all restarts the account is created exactly once, including those made before the
        // first step was saved.
        Assert.Single(_game.Network.SentAs("createnew"));
    }

    private void AssertJourneyIsComplete()
    {
        _game.CheckAgainstServer();
        Assert.Equal(SavedSteps, _game.Network.SentAs("savetutorial").Select(fields => fields["tutorial_value"]).Distinct());
        Assert.Equal([1, 1], Stage.All.Take(2).Select(stage => stage.BossesBeaten));
        // Two heroes are equipped at the end, and the restarts have given neither an extra copy.
        Assert.Equal([1, 1], User.GetFiltertPlayerCardEquips().Select(User.GetPlayerJumpCount));
        Assert.Equal(GiftOfGear, User.CardEpuipmentsList.Count);
        Assert.Equal(0, _runs.Defeats);
        Assert.DoesNotContain(_game.Complaints, entry => entry.Level == LogLevel.Error);
    }
}
