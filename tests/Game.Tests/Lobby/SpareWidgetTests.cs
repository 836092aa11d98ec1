/*
 * Shows a large card, a daily reward grid, a chain mission cell and a party question over a booted
 * lobby, and drives them by their own methods, taps or click callbacks. Each test has its own
 * harness, whose account owns hero 11001, so that the hero has a card, skills and a seat in the
 * party. Widgets made with Kit are hung under the popup transform first, and game time passes
 * before they are tapped.
 */
using LanternRoad.Harness;
using static LanternRoad.Game.Tests.Lobby.Market;

namespace LanternRoad.Game.Tests.Lobby;

/// <summary>Widgets and operations that no screen uses yet.</summary>
public sealed class SpareWidgetTests : IDisposable
{
    private const int Ember = 11001;

    private readonly GameHarness _game = GameHarness.BootToLobby(account => account.GiveHero(Ember));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_large_card_turns_over_to_a_hero_then_a_skill_and_keeps_every_click()
    {
        Screens.popupTransform.AddChild(Kit.Popup(Kit.Make(out HeroLayout card)));
        var skill = TableManager.Card.GetCardList(Ember)[0];
        var (shown, clicks) = (0, 0);

        card.SetUI(TableManager.CardPlayer.GetPlayerData(Ember)!, animated: false);
        _game.Run(2);
        // "HP." appears on the hero side alone, so its presence here and absence later tell which
        // face is showing.
        Assert.Contains("HP.", card.infoText.Text);

        card.SetCardSkillUI(skill, null, _ => clicks++);
        // This call follows the first without a frame between them. Both click handlers stay
        // attached, so a single tap counts 2, while the callback for being shown runs once.
        card.SetCardSkillUI(skill, () => shown++, _ => clicks++);
        _game.Run(1);
        _game.Tap(card.Button);

        Assert.DoesNotContain("HP.", card.infoText.Text);
        Assert.Equal((1, 2), (shown, clicks));
    }

    [Fact]
    public void The_daily_grid_claims_only_today_once_and_keeps_the_claim_across_a_reopen()
    {
        var grid = UIManager.Instance.popup_Daily;
        // The day counts from 0 like the cells: 2 opens cell 2 and leaves cell 3 shut.
        grid.ShowPopup(2);
        _game.Run(1);
        var (today, other) = (grid.dailyRewardLayouts[2], grid.dailyRewardLayouts[3]);
        Assert.Equal((false, true), (other.reward.Button.Interactable, today.reward.Button.Interactable));

        // A second press, or one on another day, claims nothing; a cell tells its grid only of a claim.
        today.rewardx2.onButtonClickEvent!();
        // Invoking the callback goes round the button's Interactable flag, so the refusal has to
        // come from the handler.
        today.reward.onButtonClickEvent!();
        other.reward.onButtonClickEvent!();
        grid.ClosePopup();
        grid.ShowPopup(2);

        Assert.Equal((true, false, false), (today.rewardedObj.ActiveSelf, today.reward.Button.Interactable, other.rewardedObj.ActiveSelf));
        // On the next day cell 2 stays marked, and cell 3 can be claimed because its early press
        // did not count.
        grid.ShowPopup(3);
        Assert.Equal((true, true), (today.rewardedObj.ActiveSelf, other.reward.Button.Interactable));
    }

    [Fact]
    public void A_chain_of_missions_shows_its_first_unclaimed_step()
    {
        Screens.popupTransform.AddChild(Kit.Popup(Kit.Make(out MissionLayout cell).Width(600)));
        var chain = TableManager.Mission.GetMission(E_Mission_Type.DailiyMission).Take(2).ToList();
        foreach (var step in chain)
        {
            // Both steps reach their full count, but only the first is marked as rewarded, which
            // makes chain[1] the one to show.
            UserData.Instance.RewardMission(step.Index, step.MissionCount, isReward: step == chain[0]);
            step.MissionType = E_Mission_Type.TotalMission;
        }

        _game.Run(0.5f);
        Table_Mission_Data? claimed = null;
        cell.Set(chain, step => claimed = step);
        _game.Tap(cell.button);

        Assert.Same(chain[1], claimed);
    }

    [Fact]
    public void A_hero_leaves_the_party_once_the_question_is_confirmed()
    {
        Home._equipmentUI.AskToUnequip(TableManager.CardPlayer.GetPlayerData(Ember)!);
        _game.Run(0.5f);
        // Asking alone changes nothing; the hero keeps the seat until OK is tapped.
        Assert.True(UserData.Instance.CheckPlayerEquip(Ember));

        _game.Tap(Screens.popup_Info.OkButton);

        Assert.False(UserData.Instance.CheckPlayerEquip(Ember));
    }
}
