/*
 * Follows visual effects from the moment they are shown until they are back in their pool.
 * EffectManager hands out an item, the item plays, flies or waits for its cue, and on ending it
 * returns for reuse. Most tests look for what reuse can break: a double return, a callback that
 * runs twice, or an old flight that disturbs a new one. The rest cover the object pool itself,
 * flying goods icons and the wait for an animator state.
 */
namespace LanternRoad.Game.Tests.Ui;

public sealed class EffectTests : EngineFixture
{
    private readonly EffectManager _effects;
    private readonly Node _figure;
    private readonly Node _target;

    public EffectTests()
    {
        var root = _game.Runtime.Root;
        _game.LoadPrefabManager();
        root.AddChild("Camera").Add(new Camera { IsMain = true });
        _effects = root.AddChild("Effects").Add<EffectManager>();
        _figure = root.AddChild("Figure");
        // To the left of the figure and a little higher, so a projectile that tilts can be told
        // from one that is only mirrored.
        _target = root.AddChild("Target", new Vector2(-1, 0.2f));
    }

    [Fact]
    public void Every_effect_is_seen_has_its_pictures_and_ends_both_new_and_reused()
    {
        var list = _game.DrawList = new DrawList();
        // Each kind comes twice in a row. The loop waits for the first item to reach the pool, so
        // the second round can reuse it.
        foreach (var kind in EffectTemplates.All().Keys.SelectMany(kind => new[] { kind, kind }))
        {
            var calls = 0;
            var item = _effects.ShowLoopVFX(kind, _figure, false, _ => calls++)!;
            // Summons and projectiles need a target before they can finish; other effects end by
            // themselves.
            if (item.Creature != null)
                item.PlaySummonMoveCastSequence(_target, null, item.UnShowEffect);
            else if (item.IsMoveVFX)
                item.MoveToTarget(_target, null);

            _game.Run(0.1f);
            // An effect may run without a complaint and still draw nothing, so the draw list is
            // checked too.
            Assert.True(list.Batches.Length > 0, $"{kind} shows nothing");
            _game.RunUntil(() => item.Node.Parent == PrefabManager.objectPoolParent, 2, $"{kind} ends");
            Assert.Equal(1, calls);
            // A projectile names the effect of its impact, which must itself have a template.
            if (item.IsMoveVFX)
                Assert.Contains(item.interactionVfxType, EffectTemplates.All().Keys);
        }
        Assert.Empty(_game.Complaints);
    }

    [Fact]
    public void An_effect_returns_once_however_it_ends()
    {
        var item = Show(VFX_Type.vfx_hit1);
        // Three endings in a row: two completions and a hidden parent. Had the item been pooled
        // more than once, both requests below would return it.
        item.OnComplete();
        item.OnComplete();
        _figure.SetActive(false);
        _game.Step(2);

        Assert.Same(item, _effects.GetParticleItem(VFX_Type.vfx_hit1));
        Assert.NotSame(item, _effects.GetParticleItem(VFX_Type.vfx_hit1));
    }

    [Fact]
    public void A_projectile_fired_again_in_the_frame_it_landed_still_arrives()
    {
        var arrivals = 0;
        var arrow = Show(VFX_Type.vfx_arrowShot1);
        arrow.MoveToTarget(_target, () =>
        {
            // The arrow is returned and taken out again inside its own landing callback. The
            // flight that is just ending must not stop the new one, or the second arrival would
            // never be counted.
            arrow.UnShowEffect();
            Assert.Same(arrow, Show(VFX_Type.vfx_arrowShot1));
            arrow.MoveToTarget(_target, () => arrivals++);
        });

        _game.Run(1);

        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void A_projectile_faces_the_side_of_its_target_and_its_impact_outlives_it()
    {
        var arrow = Show(VFX_Type.vfx_arrowShot1);
        arrow.MoveToTarget(_target, () =>
        {
            // The impact is started before the arrow is put away and must not vanish with it.
            // After 0.25 seconds it is the only effect item found.
            arrow.PlayInterectionEffect();
            arrow.UnShowEffect();
        });

        // It is turned only by mirroring, to the side on which its target stands.
        var nose = (arrow.Art.ToWorld(Vector2.UnitX) - arrow.Node.Position).Normalized();
        // Turns the art's local x axis into a world direction. For a target on the left it must be
        // exactly (-1, 0); any tilt would show in y.
        Assert.Equal(new Vector2(MathF.Sign(_target.Position.X - arrow.Node.Position.X), 0), nose);
        _game.Run(0.25f);
        var impact = Assert.Single(SceneDirector.FindAll<EffectItem>());
        Assert.Equal((VFX_Type.vfx_arrowHit, _target.Position), (impact.EffectKey, impact.Node.Position));
    }

    [Fact]
    public void An_effect_that_waits_for_its_cue_is_left_playing_and_sounds_and_calls_back_only_at_the_cue()
    {
        var audio = _game.Runtime.Root.AddChild("Audio").Add<AudioManager>();
        var calls = 0;
        var burst = _effects.ShowLoopVFX(VFX_Type.vfx_Booms, _figure, true, _ => calls++)!;
        Assert.True(burst.isWaitEnd);
        // Showing the effect neither sounds nor calls back within the same call.
        Assert.Equal((0, false), (calls, audio.IsSFXPlaying(nameof(VFX_Type.vfx_Booms))));
        Assert.True(burst.Node.ActiveInTree && burst.Art.HasPlayingParticles());

        _game.Step(2);
        Assert.True(audio.IsSFXPlaying(nameof(VFX_Type.vfx_Booms)));
        _game.RunUntil(() => calls > 0, burst.cueTime + 0.1f);
        // Runs on for the whole length of the effect, so a second call at its end would be
        // counted.
        _game.Run(burst.customEndTime);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void An_effect_whose_ready_callback_hides_its_parent_goes_back_to_its_pool()
    {
        // The callback hides the node the effect hangs on while the effect is still playing, so
        // the effect is cut off from outside and must still be returned.
        var burst = _effects.ShowLoopVFX(VFX_Type.vfx_Booms, _figure, true, _ => _figure.SetActive(false))!;
        _game.RunUntil(() => !_figure.ActiveSelf, 1);
        _game.Step();

        Assert.Same(burst, _effects.GetParticleItem(VFX_Type.vfx_Booms));
    }

    [Fact]
    public void The_ready_cue_counts_the_play_time_anew_but_not_the_time_to_the_end()
    {
        var cued = false;
        var burst = _effects.ShowLoopVFX(VFX_Type.vfx_Booms, _figure, true, _ => cued = true)!;
        _game.RunUntil(() => cued, 1);
        // The end is counted from the showing, so what remains at the cue is customEndTime less
        // cueTime: a cue at 0.2 in an effect of 1 second would leave 0.8.
        var shown = burst.cueTime;
        var called = false;
        // The 0.1 seconds count from the cue. Counted from the showing, they could already be over
        // and the callback would run on the next frame.
        burst.InsertCallback(0.1f, () => called = true);

        _game.Step();
        Assert.False(called);
        _game.Run(0.1f);
        Assert.True(called);
        _game.RunUntil(() => burst.Node.Parent == PrefabManager.objectPoolParent, burst.customEndTime - shown + 0.1f);
    }

    [Fact]
    public void A_pool_is_last_in_first_out_a_frame_late_and_holds_an_object_once()
    {
        var pools = PrefabManager.Instance;
        pools.Register("Thing", () => new Node().Add<SpriteRenderer>().Node);
        var (first, second, destroyed) = (Take(), Take(), Take());

        // One object is returned twice, and another is destroyed while its return is still
        // pending.
        foreach (var thing in new[] { first, second, second, destroyed })
            pools.KillPrefab("Thing", thing);
        destroyed.DestroyNow();
        // Returned objects are not available within the same frame, so this request gets a new
        // one.
        Assert.DoesNotContain(Take(), new[] { first, second });
        _game.Step();
        // By now this object lies in the pool, so this return must be ignored as well.
        pools.KillPrefab("Thing", second);
        _game.Step();

        // The last one returned comes out first. The request after these two must give a new
        // object: neither a second entry for one of them nor the destroyed one.
        Assert.Equal([second, first], [Take(), Take()]);
        Assert.True(first.ActiveInTree);
        Assert.DoesNotContain(Take(), new[] { first, second, destroyed });
        Assert.Null(pools.GetPrefab<SpriteRenderer>("Unknown", _figure));

        Node Take() => pools.GetPrefab<SpriteRenderer>("Thing", _figure)!.Node;
    }

    /// <summary>
    /// A value of 0 sends nothing and 25 is held to ten icons. Twelve calls of ten would make 120
    /// arrivals, but the icons run short and 61 are expected.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 25, 10)]
    [InlineData(12, 10, 61)]
    public void Goods_fly_ten_at_a_time_for_as_long_as_there_are_icons(int calls, int value, int expected)
    {
        var arrivals = 0;
        for (var i = 0; i < calls; i++)
            _effects.EarnGoodsEffect(E_Goods_Type.Coin, value, _figure, () => arrivals++, _target);

        // The flight takes about 2 seconds: at 1.95 no icon has arrived though all are close to
        // the target, and at 2.05 all have.
        _game.Run(1.95f);
        Assert.Equal(0, arrivals);
        Assert.All(SceneDirector.FindAll<EarnGoods>(),
            icon => Assert.True(Vector2.Distance(icon.Node.Position, _target.CanvasPosition()) < 20));
        _game.Run(0.1f);
        Assert.Equal(expected, arrivals);
    }

    [Fact]
    public void A_state_is_waited_for_until_it_has_played_nine_tenths_or_is_left()
    {
        // Without an animator there is nothing to wait for, so the wait is over at once.
        Assert.False(CoroutineRunner.Run(EffectItem.WaitAnimStateComplete(null, "summon")).IsRunning);

        var graph = new StateGraph()
            .AddState(new Clip("Idle", 1, loops: true))
            .AddTriggered(new Clip("summon", 1), then: "Idle");
        var animator = _figure.Add(new Animator { Graph = graph });
        var wait = CoroutineRunner.Run(EffectItem.WaitAnimStateComplete(animator, "summon"));
        // Only Idle has played so far. A state not yet entered must keep the wait going, not count
        // as left.
        _game.Run(0.5f);
        Assert.True(wait.IsRunning);

        animator.SetTrigger("summon");
        // The clip lasts 1 second, so the wait ends at 0.9: still running after 0.8, over after
        // 0.95, before the animator goes back to Idle.
        _game.Run(0.8f);
        Assert.True(wait.IsRunning);
        _game.Run(0.15f);
        Assert.False(wait.IsRunning);
    }

    private EffectItem Show(VFX_Type kind) => _effects.ShowLoopVFX(kind, _figure)!;
}
