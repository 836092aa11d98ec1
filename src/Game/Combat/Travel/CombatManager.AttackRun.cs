namespace OrvGames.OrvDeck.Scripts.Managers;

// The visible attack: run to the target, strike, run home. Only one is under way at a time.
public sealed partial class CombatManager
{
    private const float FallbackRunSpeed = 10f;
    private const float FollowTime = 0.85f;
    private const float HeroCameraLead = 0.8f;
    private const float EnemyCameraLead = -0.4f;
    private const float ArrivalDistance = 0.1f;
    private const float MaxAnimationWait = 2.5f;

    /// <summary>How far apart the places are that a striker tries, short of its hit point, to keep the others in sight.</summary>
    private const float StandStep = 0.05f;

    /// <summary>How many of those steps a striker may stand above or below the way to its target.</summary>
    private const int MostStepsAside = 6;

    private Routine? _moveRoutine;
    private CharacterBase? _attacker;
    private CharacterBase? _attacked;
    private readonly List<CharacterBase> _bystanders = [];
    private AttackType _reach;
    private Vector2 _attackerHome;

    /// <summary>A hero's attack run is under way; travel does not resume before it is over.</summary>
    public bool isCombatMove { get; set; }

    /// <summary>The run under way: who strikes whom, and the target's hit point that the blow aims at.</summary>
    public (CharacterBase Striker, CharacterBase Target, Vector2 Aim)? Blow =>
        _attacker is { } striker && _attacked is { } target ? (striker, target, target.HitPoint((int)_reach).Position) : null;

    /// <summary>The striker of the run under way, arrived where it strikes and not yet running home.</summary>
    public bool StandsForItsBlow(CharacterBase figure) => figure == _attacker && !figure.isAttk;

    /// <summary>Frame time that keeps passing while the game's time stands still, so that no run can hang, unless the pause holds it.</summary>
    private float RunDelta => Clock.Delta > 0f || IsFightHeld ? Clock.Delta : Clock.RealDelta;

    /// <summary>Plays the attack run of a hero's card.</summary>
    public void ActiveCardTarget(CardActionParameters carddata, bool isplayer, Action endcb)
    {
        if (!isplayer)
        {
            endcb();
            return;
        }

        var action = carddata.CardData.CardActionDataList[0];
        carddata.SelfCharacter.PlayVoiceSfx(SfxPlayerVoice.DASH);
        Hud.ActiveNextPrevButton(false);
        SetActiveCanvas(null, false);
        if (ReachOf(action.AttackType) is not { } reach)
        {
            endcb();
            return;
        }

        MoveToAllyAndReturn(carddata.SelfCharacter, carddata.TargetCharacter, ConfigData.moveSpeed, action.Animation,
            action.moveType, reach, CameraPosition.BATTLE_Enemy, endcb, null);
    }

    /// <summary>The hit point that an attack of this kind aims at; a standing attack aims as far as a far one.</summary>
    public static AttackType? ReachOf(AttackType attackType) => attackType switch
    {
        AttackType.Close or AttackType.Distance or AttackType.FarDistance => attackType,
        AttackType.Stay => AttackType.FarDistance,
        _ => null,
    };

    /// <summary>Runs <paramref name="ally"/> (of either side) to its target and back, always at the attack-run speed.</summary>
    public void MoveToAllyAndReturn(CharacterBase? ally, CharacterBase? target, float moveSpeed, string attackAnimation,
        MovementType movementtype, AttackType type, CameraPosition camtype, Action? returncb, Action? attackcb)
    {
        if (ally == null || target == null)
        {
            Log.Warning("[MoveToAllyAndReturn] ally or target is null");
            returncb?.Invoke();
            return;
        }

        RecallAttacker();
        ally.EndKnockback();
        target.EndKnockback();
        (_attacker, _attacked, _reach) = (ally, target, type);
        _attackerHome = ally.Node.Position;
        // The attacker ends up in the midst of the other side, where its neighbours would hide it. Of the two, the
        // smaller is drawn over the larger, which would hide it for the blow.
        target.PinInFront(target.Bulk < ally.Bulk ? 1 : 0);
        ally.PinInFront(ally.Bulk <= target.Bulk ? 1 : 0);
        ally.ActiveFeedback(FeedbacksType.Dash, true);
        AudioManager.Instance.PlaySFX(ally.DashSound);
        CameraManager.Instance.StopMoves();
        float lead = camtype == CameraPosition.BATTLE_Enemy ? HeroCameraLead : EnemyCameraLead;
        CameraManager.Instance.MoveFollowXCamera(ally.Node, FollowTime, lead, null, FieldInView());
        _moveRoutine = StartRoutine(Attack());

        Steps Attack()
        {
            float speed = ConfigData.moveAttackRunSpeed > RunCurve.MinSpeed ? ConfigData.moveAttackRunSpeed : FallbackRunSpeed;
            int life = ally.Life;
            yield return Wait.For(MoveToTarget(ally, target, StandPoint(ally, target, type), speed, movementtype, null));

            // A hero taken out of the party on the way has gone back to its pool: the turn goes on without its blow.
            if (IsGone(ally, life))
            {
                LiftDim();
                ReleasePair();
                returncb?.Invoke();
                yield break;
            }

            ally.ActiveFeedback(FeedbacksType.Dash, false);
            BringOutBystanders(ally, target);
            // A hit reaction still playing would swallow the strike, and the run would never come home.
            ally.PlayAnimation(attackAnimation, null, interruptCurrent: true);
            while (ally.IsAnimating)
                yield return Wait.NextFrame;

            attackcb?.Invoke();
            ally.ActiveFeedback(FeedbacksType.Dash, true);
            MoveCamera(CameraPosition.BATTLE);
            yield return Wait.For(ReturnToOriginalPositionAfterAnimation(ally, target, _attackerHome, speed, movementtype, null));

            ReleasePair();
            returncb?.Invoke();
        }
    }

    /// <summary>
    /// The target's hit point for the blow; or, when the striker would stand there on one of the others and hide more than
    /// a corner of it, the nearest place on the way from there to the target's close hit point, or a little above or below
    /// the way, where it hides nobody so. Where the field has no such place, the one where it hides the least.
    /// </summary>
    private Vector2 StandPoint(CharacterBase ally, CharacterBase target, AttackType type)
    {
        var (aim, near) = (target.HitPoint((int)type).Position, target.HitPoint((int)AttackType.Close).Position);
        var others = CurrentAlliesList.Values.Concat<CharacterBase>(CurrentEnemiesList)
            .Where(figure => figure != ally && figure != target && figure.CanAct)
            .Select(figure => figure.WorldBox)
            .ToList();
        var (shape, home) = (ally.WorldBox, ally.Node.Position);
        var (best, leastHidden) = (aim, float.MaxValue);
        foreach (var point in PlacesToStand(aim, near))
        {
            var striker = shape.Translated(point - home);
            float hidden = others.Count == 0 ? 0f : others.Max(box => FieldAudit.CoveredShare(box, [striker]));
            if (hidden <= FieldAudit.Corner)
                return point;

            if (hidden < leastHidden)
                (best, leastHidden) = (point, hidden);
        }

        return best;
    }

    /// <summary>
    /// The places on the way from the aimed point to the close one, and as one steps beside a friend, a little above or
    /// below each of them; nearest to the aimed point first, and of two as near, the one on the way.
    /// </summary>
    public static IEnumerable<Vector2> PlacesToStand(Vector2 aim, Vector2 near)
    {
        int steps = (int)MathF.Ceiling(Vector2.Distance(aim, near) / StandStep);
        var aside = Enumerable.Range(1, MostStepsAside).SelectMany(step => (int[])[step, -step]).Prepend(0);
        return aside
            .SelectMany(side => Enumerable.Range(0, steps + 1).Select(step =>
                (steps == 0 ? aim : Vector2.Lerp(aim, near, step / (float)steps)) + new Vector2(0f, side * StandStep)))
            .OrderBy(point => Vector2.DistanceSquared(point, aim));
    }

    /// <summary>
    /// Where the camera may go and still show everybody on the field: the screen is narrower than the field, so a follow
    /// after the attacker would leave the rest of its side behind the edge. The hits of the blow shake the camera, so a
    /// figure at the edge keeps the shake's room from it: a skill of many hits would otherwise shake a hero in and out of
    /// the screen all along. It always holds the fight's station.
    /// </summary>
    private (float Min, float Max) FieldInView()
    {
        float station = FightStationAnchor?.Position.X ?? 0f;
        var boxes = CurrentAlliesList.Values.Concat<CharacterBase>(CurrentEnemiesList)
            .Where(figure => figure.CanAct)
            .Select(figure => figure.WorldBox)
            .ToList();
        if (boxes.Count == 0 || Camera.Main is not { } camera)
            return (station, station);

        float reach = camera.HalfWidth - CharacterBase.ShakeStrength;
        return (Math.Min(station, boxes.Max(box => box.Max.X) - reach), Math.Max(station, boxes.Min(box => box.Min.X) + reach));
    }

    /// <summary>One straight run; if it takes too long, the runner is put on its goal.</summary>
    public Steps MoveToTarget(
        CharacterBase ally, CharacterBase target, Vector2 targetPosition, float speed, MovementType movementType,
            Action? onComplete)
    {
        if (speed <= RunCurve.MinSpeed)
            Log.Warning($"[MoveToTarget] speed too small ({speed}). Snap to target.");
        else
        {
            if (movementType == MovementType.Walk)
                ally.PlayAnimationMove();
            else
                ally.PlayAnimationRun();

            ally.isAttk = true;
            ActiveDimUI(true, ally, target, null, DimTime);

            var run = new RunCurve(movementType, speed, Vector2.Distance(ally.Node.Position, targetPosition));
            int life = ally.Life;
            for (float elapsed = RunDelta;; elapsed += RunDelta)
            {
                if (IsGone(ally, life))
                    yield break;

                var ahead = targetPosition - ally.Node.Position;
                if (ahead.Length() <= ArrivalDistance)
                    break;

                if (elapsed >= run.TimeOut)
                {
                    Log.Warning($"[MoveToTarget] TIMEOUT -> Snap. ally={ally.Node.Name}, dist={ahead.Length():0.000}, timeScale={Clock.Scale}");
                    break;
                }

                ally.Node.Position += Vector2.Normalize(ahead) * Math.Min(RunDelta * run.SpeedAt(elapsed), ahead.Length());
                yield return Wait.NextFrame;
            }
        }

        ally.Node.Position = targetPosition;
        ally.isAttk = false;
        ally.PlayAnimationStop();
        onComplete?.Invoke();
    }

    /// <summary>The figure has left the field since, or been given back to its pool and taken out again for another use.</summary>
    private static bool IsGone(CharacterBase mover, int life) => !mover.Node.ActiveInTree || mover.Life != life;

    public Steps ReturnToOriginalPositionAfterAnimation(
        CharacterBase ally, CharacterBase target, Vector2 originalPosition, float moveSpeed, MovementType movementType,
            Action? cb)
    {
        for (float waited = 0f; ally.IsPlayingAnimation(); waited += RunDelta)
        {
            if (waited >= MaxAnimationWait)
            {
                Log.Info($"[ReturnToOriginalPositionAfterAnimation] Animation wait TIMEOUT. ally={ally.Node.Name}, timeScale={Clock.Scale}");
                break;
            }

            yield return Wait.NextFrame;
        }

        ally.FaceOpponents(false);
        yield return Wait.For(MoveToTarget(ally, target, originalPosition, moveSpeed, movementType, null));

        LiftDim();
        ally.FaceOpponents(true);
        ally.ActiveFeedback(FeedbacksType.Dash, false);
        cb?.Invoke();
    }

    /// <summary>Breaks the run off without its callbacks, and clears the view.</summary>
    private void AbortAttackRun()
    {
        isCombatMove = false;
        if (_attacker == null)
            return;

        RecallAttacker();
        LiftDim();
        MoveCamera(CameraPosition.BATTLE);
    }

    /// <summary>Ends a run that has not finished, so that nobody is left standing among the other side.</summary>
    private void RecallAttacker()
    {
        Stop(ref _moveRoutine);
        _attacker?.ActiveFeedback(FeedbacksType.Dash, false);
        if (_attacker is { CanAct: true })
        {
            _attacker.Node.Position = _attackerHome;
            _attacker.isAttk = false;
            _attacker.PlayAnimationStop();
            _attacker.FaceOpponents(true);
        }

        ReleasePair();
    }

    private void ReleasePair()
    {
        _attacker?.Unpin();
        _attacked?.Unpin();
        _attacker = _attacked = null;
        _bystanders.ForEach(figure => figure.Unpin());
        _bystanders.Clear();
    }

    /// <summary>
    /// Draws in front of the attacker those smaller than it whom it would hide while it strikes: a big one that stands at
    /// a hero's side stands where the next hero does. Those brought out together may not hide the pair in turn.
    /// </summary>
    private void BringOutBystanders(CharacterBase ally, CharacterBase target)
    {
        var attacker = ally.WorldBox;
        foreach (var figure in CurrentAlliesList.Values.Concat<CharacterBase>(CurrentEnemiesList).ToList())
        {
            if (figure != ally && figure != target && figure.CanAct && !figure.IsPinnedInFront && figure.Bulk < ally.Bulk
                && FieldAudit.CoveredShare(figure.WorldBox, [attacker]) > FieldAudit.MostHidden)
            {
                figure.PinInFront(2);
                if (Camera.Main is { } camera && FieldAudit.FiguresOn(this, camera) is var field
                    && (FieldAudit.HiddenShare(field, ally) > FieldAudit.WhollyHidden || FieldAudit.HiddenShare(field, target) > FieldAudit.WhollyHidden))
                    figure.Unpin();
                else
                    _bystanders.Add(figure);
            }
        }
    }
}
