namespace OrvGames.OrvDeck.Scripts.Characters.Allies;

/// <summary>The carriage and those who ride it. It is on nobody's list of targets.</summary>
public sealed class CarriageExample : AllyBase
{
    /// <summary>The companions whom <see cref="nyxelleAnimator"/> shows, in its order.</summary>
    public static List<int> RiderIds => [ConfigData.NXNpcID_1, ConfigData.NXNpcID_2, ConfigData.NXNpcID_3];

    public override CharacterType CharacterType => CharacterType.Carriage;

    /// <summary>The three who ride along once the player has found them.</summary>
    public required IReadOnlyList<NpcBase> nyxelleAnimator { get; init; }

    /// <summary>The coachman and the pope as companions; they show only while the carriage stands.</summary>
    public required NpcBase kingAnimator { get; init; }
    public required NpcBase cageCarrierAnimator { get; init; }

    /// <summary>Holds the reins whenever the coachman does not show as a companion.</summary>
    public required Node Driver { get; init; }

    /// <summary>The luggage cart behind.</summary>
    public required Animator backCarrier { get; init; }

    /// <summary>The look of the carriage's picture.</summary>
    public Look material { get; init; } = Look.Normal;

    /// <summary>The front of the carriage; it sorts with the rest.</summary>
    public SortingGroup? frontCarrier { get; init; }

    /// <summary>Added to the carriage's height where its draw order is reckoned.</summary>
    public float offsety { get; init; }

    public override void BuildCharacter(int id, bool isupdate)
    {
        base.BuildCharacter(0, isupdate);
        Sprite.Look = material;
        allyIndicator?.ShowIndicator(false);
        UpdateSortingOrderByY(offsety);
        SetCarriageIdle(false);
        SetNyxellasAnimation();
    }

    public override void PlayAnimationMove(Action? cb = null)
    {
        base.PlayAnimationMove(cb);
        SetCarriageIdle(false);
        SetNyxellasAnimation();
    }

    public override void PlayAnimationRun(Action? cb = null)
    {
        base.PlayAnimationRun(cb);
        SetCarriageIdle(false);
        SetNyxellasAnimation();
    }

    public override void PlayAnimationStop(Action? cb = null)
    {
        base.PlayAnimationStop(cb);
        SetCarriageIdle(true);
        SetNyxellasAnimation();
    }

    public void SetCarriageIdle(bool active)
    {
        cageCarrierAnimator.Node.SetActive(active);
        kingAnimator.Node.SetActive(active && UserData.Instance.HasNpc(ConfigData.StartNpcID_1));
        Driver.SetActive(!kingAnimator.Node.ActiveSelf);
        SetNyxellasAnimation();
    }

    public void SetNyxellasAnimation()
    {
        foreach (var (rider, id) in nyxelleAnimator.Zip(RiderIds))
            rider.Node.SetActive(UserData.Instance.IsFindNpc(id));

        nyxelleAnimator[0].Animator?.SetFloat(IdleVariantParameter, Dice.Value);
    }

    public override void PlayAnimation(string triggerName, Action? cb = null, bool interruptCurrent = false,
        Dictionary<string, float>? floatParams = null, Dictionary<string, bool>? boolParams = null)
    {
        base.PlayAnimation(triggerName, cb, interruptCurrent, floatParams, boolParams);
        if (floatParams != null && floatParams.TryGetValue(Gait.Parameter, out float gait))
            backCarrier.SetFloat(Gait.Parameter, gait);
    }
}
