/*
 * Works HUD controls and popups by hand, since play does not bring them up: tests switch buttons
 * on, call their handlers directly or add a control to the HUD themselves. Each test first brings
 * the run to the state it needs, a fight, a walk or the lobby, and then reads the effect from
 * Road, User and Hud. Several effects last for a time, so the waits after them have to be longer
 * than that time.
 */
using LanternRoad.Game.Tests.Combat;
using LanternRoad.Game.Tests.Lobby;

namespace LanternRoad.Game.Tests.Hud;

/// <summary>Controls of the HUD that are ready for use, but that no screen switches on.</summary>
public sealed class SpareControlTests : RunFixture
{
    private static MainUI Hud => Ui.mainUI;

    [Fact]
    public void A_tapped_skill_shows_and_hides_its_preview_and_is_never_played()
    {
        FaceAnEnemy();
        Game.Run(0.5f);
        // Without this the skill buttons could refuse the taps that follow.
        Hud.SetAllButtonsInteractable(true);
        var skill = Hud.SkillButtons.First(button => button.CanUse);

        Game.Tap(skill);
        Assert.True(skill.NameTag.ActiveInTree);
        Assert.NotEmpty(Hud.Node.GetBelow<MultipleInfoLayout>()!.Rows);
        Game.Tap(skill);

        // The second tap must take the preview out of the tree, and canUse still being true shows
        // that no skill was spent.
        Assert.Null(Hud.Node.GetBelow<MultipleInfoLayout>());
        Assert.True(Hud.canUse);
    }

    [Fact]
    public void A_companions_button_lists_its_buffs_and_then_calls_on_it_and_starts_its_rest()
    {
        FaceAnEnemy();
        // Takes a companion who is on the road now, so the party must have at least one.
        var row = TableManager.Npc.Find(Road.CurrentNpcList.Values.First().GetNpcIndex)!;
        var button = Hud.SkillButtons.First(button => button.CanUse);

        button.UseNpc(row);
        // The first call lists the buffs and must not yet use the companion.
        Assert.False(User.IsUseNpc(row.ID));

        // Each tap ends the turn, and the next hero's cards start the count of taps again.
        for (var tap = 0; tap < 2 * Road.CurrentAlliesList.Count && !User.IsUseNpc(row.ID); tap++)
            button.UseNpc(row);
        // The check comes after this wait, so the companion must still be marked as used by then.
        Game.Run(6);

        Assert.True(User.IsUseNpc(row.ID));
    }

    [Fact]
    public void The_buff_switches_toggle_auto_play_and_make_the_party_run_for_a_while()
    {
        Game.StartRun();
        Hud.UpdateBuffUI(E_BuffType.Auto);
        // The first switch turns auto play off, so this also shows that it is on when a run
        // starts.
        Assert.False(Hud.IsAutoPlaying);
        Hud.UpdateBuffUI(E_BuffType.Auto);
        Assert.True(Hud.IsAutoPlaying);

        var run = View.Create(new BuffButtonLayout { buff = E_BuffType.Run, remainTime = 2 });
        Hud.RunPanel.AddChild(run.Node.At(Anchor.Center));
        run.SetUI(null);
        Game.Step();
        Game.Tap(run);
        Assert.True(Road.isRun);
        // While the effect runs, the button refuses taps. It lasts 2, so after 2.5 both the run
        // and the refusal must be over.
        Assert.False(Game.CanTap(run));

        Game.Run(2.5f);
        Assert.False(Road.isRun);
        Assert.True(Game.CanTap(run));
    }

    [Fact]
    public void The_party_can_be_changed_between_fights_only()
    {
        Game.StartRun();
        Game.RunToFight();
        var changeHero = Hud.Indicators[0].onChange!;
        // In a fight the handler may only answer with a toast, whatever it is asked to change.
        changeHero(-1);
        Assert.Contains(GameUtil.GetDes(Texts.NoPartyChangeInFight), Game.WatchToasts());

        QuitToLobby();
        var party = User.GetFiltertPlayerCardEquips();
        // Passing the ID of a hero already in the party takes that hero out once confirmed. The -1
        // further down names nobody and fills the free seat, so the count drops by one and comes
        // back.
        changeHero(party[^1]);
        Game.RunUntil(() => Game.CanTap(Ui.popup_Info.OkButton));
        Game.Tap(Ui.popup_Info.OkButton);
        Game.Run(1);
        Assert.Equal(party.Count - 1, User.GetEquipCount());

        changeHero(-1);
        Game.Run(1);
        Assert.Equal(party.Count, User.GetEquipCount());
    }

    [Fact]
    public void A_rest_holds_the_party_until_it_ends()
    {
        Game.StartRun();
        Hud.Rest(losegame: false);
        Game.Run(20);
        Assert.False(Game.IsFighting);

        Hud.EndRest();
        // Reaching a fight is the proof that the rest has let go of the party.
        Game.RunToFight();
    }

    [Fact]
    public void The_versus_splash_closes_itself_and_reports_once()
    {
        var enemy = FaceAnEnemy();
        var reports = 0;
        Ui.popup_VS.SetUI(Leader, Road.CurrentAlliesList, enemy, () => reports++);
        // Nothing is tapped here: the splash must end by itself within this time, and call back
        // once.
        Game.Run(2.5f);

        Assert.Equal((1, false), (reports, Ui.popup_VS.Node.ActiveSelf));
    }

    [Fact]
    public void The_hero_popup_switches_auto_play_and_fills_an_empty_seat()
    {
        Game.StartRun();
        var size = User.GetEquipCount();
        Ui.popup_PlayerInfo.SetPlayerIndicator(User.GetEmptyEquip());
        Game.Run(0.5f);

        Game.TapText(Texts.BuffAuto);
        Game.Tap(Ui.popup_PlayerInfo.Node.GetBelow<HeroStatusCard>()!.ChangePlayerBtn);
        Game.Run(1);

        Assert.Equal((false, size + 1), (Hud.IsAutoPlaying, User.GetEquipCount()));

        // The experience switch says the same thing whether or not a card is owned.
        foreach (var owned in new[] { false, true })
        {
            var potions = User.GetGoods(E_Goods_Type.ExpCard);
            // UpdateGoods adds its amount, so the difference sets the count exactly: with 2 held
            // and none wanted it adds -2.
            User.UpdateGoods(E_Goods_Type.ExpCard, (owned ? 1 : 0) - potions);
            Game.Run(0.5f);
            Game.TapText(Texts.BuffLevelUp);
            Assert.Contains(GameUtil.GetDes(Texts.CannotContinue), Game.WatchToasts());
            // The toast is the same in both passes; the switch itself comes on only with a card.
            Assert.Equal(owned, Road.isLevelBuff);
        }
    }

    [Fact]
    public void The_hero_popup_follows_only_the_hero_it_shows_now()
    {
        Game.StartRun();
        var popup = Ui.popup_PlayerInfo;
        var (first, second) = (TableManager.CardPlayer.Rows.ElementAt(0).ID, TableManager.CardPlayer.Rows.ElementAt(1).ID);
        popup.SetPlayerHeroIndicator(first);
        // Showing the second hero has to end the tie to the first, or the first one's later change
        // would redraw the popup.
        popup.SetPlayerHeroIndicator(second);
        Game.Run(0.5f);
        string[] Texts() => [.. popup.Node.GetAllBelow<Label>().Select(label => label.Text)];

        var shown = User.GetPlayerStats(second)!;
        shown.UpdateStat(AttrType.Health, 7);
        // The new health must appear without the popup being opened again.
        Assert.Contains($"7/{shown.MaxHP:N0}", Texts());

        var left = User.GetPlayerStats(first)!;
        left.UpdateStat(AttrType.Health, 5);
        Assert.DoesNotContain($"5/{left.MaxHP:N0}", Texts());
        // Seeing 7 still there rules out that the other hero's change emptied or replaced the
        // text.
        Assert.Contains($"7/{shown.MaxHP:N0}", Texts());
    }
}
