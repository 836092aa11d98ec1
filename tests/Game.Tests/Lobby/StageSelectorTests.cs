/*
 * Checks the lobby's stage selector, star display, locked buttons and goods bar against accounts
 * prepared before boot. Each test boots its own harness, because the records, tutorial step and
 * goods must be in the account when the lobby opens. Five stages make a chapter: RewardCount is
 * indexed by chapter * 5 + stage, and both parts count from 0 in the user data but from 1 in the
 * label.
 */
using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Lobby;

public sealed class StageSelectorTests
{
    private static Popup_Lobby Lobby => UIManager.Instance.popup_Lobby;

    private static (int, int) Chosen => (UserData.Instance.CurrentStageIndex, UserData.Instance.CurrentSubStageIndex);

    /// <summary>
    /// With 11 cleared, flat stages 0 to 10 are done and 11 = 2 * 5 + 1 comes next, labelled
    /// "3-2(5)". With 30 cleared the choice stays on flat stage 29, which is (5, 4), instead of
    /// moving past it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 0, 4)]
    [InlineData(5, 1, 0)]
    [InlineData(11, 2, 1)]
    [InlineData(30, 5, 4)]
    public void The_camp_opens_on_the_first_uncleared_stage(int cleared, int chapter, int stage)
    {
        using var game = GameHarness.BootToLobby(account =>
        {
            for (var flat = 0; flat < cleared; flat++)
                account.RewardCount[flat] = 1;
        });

        Assert.Equal((chapter, stage), Chosen);
        Assert.Equal($"{chapter + 1}-{stage + 1}(5)", Lobby.stageText.Text);
        Assert.True(game.CanTap(Lobby._startButton));
        Assert.Equal(CombatManager.Instance.lobbyTransform.Position.Y, CameraManager.Instance.GetCameraPosition().Y, 0.01f);
    }

    [Fact]
    public void Arrows_stop_at_the_ends_and_a_stage_beyond_the_frontier_cannot_be_started()
    {
        using var game = GameHarness.BootToLobby();
        game.Tap(Lobby._leftButton);
        game.Tap(Lobby._leftSubButton);
        Assert.Equal((0, 0), Chosen);

        // Six taps are more than the four steps to stage 4, so the arrow must stop there and not
        // run on into the next chapter. A fresh account has cleared nothing, so stage 4 cannot be
        // started.
        for (var taps = 0; taps < 6; taps++)
            game.Tap(Lobby._rightSubButton);
        Assert.Equal((0, 4), Chosen);
        Assert.False(Lobby._startButton.Button.IsUsable);

        // The second click comes before a frame has passed, and the pair moves the choice by one
        // chapter only, back to its stage 0.
        Lobby._rightButton.Click();
        Lobby._rightButton.Click();
        game.Run(3);
        Assert.Equal((1, 0), Chosen);

        // The lobby button brings the choice back to the first uncleared stage.
        game.Tap(Lobby._lobbyButton);
        Assert.Equal((0, 0), Chosen);
    }

    /// <summary>
    /// A record of 10 still shows 3 stars, and the ticked tiles run one behind the stars.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(10, 3, 2)]
    public void Stars_and_ticks_follow_the_stage_record(int record, int stars, int tickedTiles)
    {
        using var game = GameHarness.BootToLobby(account => account.RewardCount[0] = record);
        // A record on stage 0 makes the camp open on stage 1, which has no ticks; the left arrow
        // then goes back to the recorded stage.
        Assert.Equal(0, TickedTiles());

        game.Tap(Lobby._leftSubButton);

        Assert.Equal(stars, Lobby.clearStarList.Count(star => star.ActiveSelf));
        Assert.Equal(tickedTiles, TickedTiles());
    }

    [Theory]
    [InlineData(TutorialStep.Step_4_Pope_Finish, false)]
    [InlineData(TutorialStep.End, true)]
    public void The_tutorial_keeps_shop_gear_and_summon_shut(TutorialStep step, bool open)
    {
        using var game = GameHarness.BootToLobby(account => account.Tutorial = (int)step);
        game.Run(1);

        Assert.All(
            [Lobby._shopButton, Lobby._craftButton, Lobby._gatchaButton, Lobby._missionButton],
            button => Assert.Equal(open, button.Button.IsUsable));
        Assert.True(game.CanTap(Lobby._playerButton));
        Assert.True(game.CanTap(Lobby._settingButton));
    }

    [Fact]
    public void The_goods_bar_follows_every_change_and_an_owned_offer_is_shut()
    {
        using var game = GameHarness.BootToLobby(account => account.Give(E_Goods_Type.Gem, 10).Give(E_Goods_Type.Vip, 1));

        // The bar was filled with 10 at boot and nothing here refreshes it, so the 15 shows that
        // it follows the goods by itself.
        UserData.Instance.UpdateGoods(E_Goods_Type.Gem, 5);
        game.Run(0.5f);

        Assert.Equal("15", Lobby.goodsLayouts[Popup_Lobby.IDX_GEM].Text);
        Assert.False(Lobby._vipButton.Button.IsUsable);
        Assert.True(Lobby._adButton.Button.IsUsable);
    }

    /// <summary>
    /// A tile counts once however many check images it holds, and an image that is not live does
    /// not count.
    /// </summary>
    private static int TickedTiles() =>
        Lobby.rewardBasicLayouts.Concat(Lobby.rewardRandomLayouts).Concat(Lobby.rewardSpecialLayouts)
            .Count(tile => tile.Node.GetAllBelow<Image>().Any(image => image is { IsLive: true, Sprite.Name: KitArt.Check }));
}
