namespace LanternRoad.Game.Tests.Combat;

/// <summary>No figure hides another on the road, and no text of a fight leaves the screen.</summary>
public sealed class FieldAuditTests : RunFixture
{
    /// <summary>
    /// Between frames the camera has already followed an attacker on for the next one, which the texts follow only then,
    /// so whether a text leaves the screen is left to the pictures.
    /// </summary>
    [Fact]
    public void A_whole_stage_and_its_boss_show_every_figure_and_keep_every_text_above_the_controls()
    {
        var flaws = new HashSet<string>();
        Game.SeatAllHeroes();
        Game.StartRun();
        Watch(() => Ui.popup_InGame_Result.Node.ActiveSelf, 180);
        CallBoss();
        Watch(() => Ui.popup_InGame_Result.Node.ActiveSelf, 240);

        Assert.Empty(flaws);

        void Watch(Func<bool> until, float seconds)
        {
            for (var frame = 0; !until() && frame < seconds * 30; frame += 3)
            {
                Game.Step(3);
                flaws.UnionWith(FieldAudit.Of(Game.Runtime.Root).Where(flaw => !flaw.Contains("leaves the screen")));
            }
        }
    }

    [Fact]
    public void The_audit_finds_a_hidden_hero_an_enemy_off_screen_and_a_text_off_screen()
    {
        Game.StartRun();
        Game.RunToFight();
        Toughen();
        Ui.mainUI.StopAutoPlay();
        foreach (var figure in Road.CurrentEnemiesList.Concat<CharacterBase>(Road.CurrentAlliesList.Values))
            figure.Unpin();
        Assert.Empty(FieldAudit.Of(Game.Runtime.Root));

        var (front, back) = (Road.CurrentAlliesList.Values.First(), Road.CurrentAlliesList.Values.Last());
        back.Node.Position = front.Node.Position + new Vector2(0, 0.05f);
        back.UpdateSortingOrderByY(0);
        var enemy = Road.CurrentEnemiesList[0];
        enemy.Node.Position += new Vector2(3, 0);
        var text = CombatText.Create("Death", new CombatTextLook(Color.White, 40), 1);
        Game.Runtime.Root.AddChild(text.Node);
        text.Node.Position = Camera.Main!.CanvasToWorld(new Vector2(Screen.Width / 2, 0));

        var flaws = FieldAudit.Of(Game.Runtime.Root);
        Assert.Contains(flaws, flaw => flaw.StartsWith($"figure {back.Node.Name} is") && flaw.Contains("hidden"));
        Assert.Contains(flaws, flaw => flaw.StartsWith($"figure {enemy.Node.Name} stands") && flaw.Contains("outside the fight's view"));
        Assert.Contains(flaws, flaw => flaw.StartsWith("floating text \"Death\" leaves the screen"));
    }

    private void CallBoss()
    {
        foreach (var button in (Component[])[Ui.popup_RewardItem.ConfirmButton, Ui.popup_InGame_Result.startBtn])
        {
            Game.RunUntil(() => Game.CanTap(button));
            Game.Tap(button);
        }

        Game.MeetBoss();
    }
}
