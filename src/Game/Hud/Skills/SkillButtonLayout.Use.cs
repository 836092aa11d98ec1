namespace LanternRoad.Hud;

// A use in two steps: the first call previews the skill, the second pays for it and plays it.
public sealed partial class SkillButtonLayout
{
    public const float DEFAULT_SKILL_TIMEOUT = 8;

    private AllyBase? selfCharacter;
    private EnemyBase? targetCharacter;
    private CardData? CardData;

    /// <summary>The preview has been shown.</summary>
    private bool checktouse;

    private Routine? _timeout;

    /// <summary>Changes whenever a use ends or is dropped, so that its late callbacks know they are stale.</summary>
    private int _useToken;

    public bool isUsingSkill { get; private set; }

    /// <summary>Calls back once when the skill is over, or at once when it cannot be used.</summary>
    public void UseSkill(Action? onComplete)
    {
        if (!CanStart() || !canUse)
        {
            ForceFinishAndContinue(onComplete);
        }
        else if (!checktouse)
        {
            ShowPreview();
            checktouse = true;
        }
        else if (isUsingSkill)
        {
            onComplete?.Invoke();
        }
        else
        {
            isUsingSkill = true;
            PrepareRuntimeContext();
            selfCharacter?.ActiveTargetUI(CharacterUIType.None);
            canUse = User.AbleToUseSkill(cardData!.Index) == 0;
            OnStartSkill?.Invoke();
            SpendManaAndTryCutsceneThenExecute(onComplete);
        }
    }

    public bool CanStart() => Combat.Exists() && Combat.TargetCharacter is not null && cardData is not null;

    public void ForceFinishAndContinue(Action? onComplete)
    {
        ResetAutoFlags();
        UnUse();
        onComplete?.Invoke();
    }

    public void ResetAutoFlags()
    {
        StopSkillTimeout();
        isUsingSkill = checktouse = false;
        _useToken++;
    }

    public void UnUse()
    {
        touchCount = 0;
        selfCharacter = null;
        targetCharacter = null;
        CardData = null;
        HidePreview();
    }

    /// <summary>The bar leaves with its fight or its run, and a skill under way goes with it.</summary>
    protected override void OnDisable() => ForceFinishAndContinue(null);

    public void ShowPreview() => ShowPreview(cardData!);

    private void ShowPreview(Table_Card_Data card)
    {
        ShowSelected(true);
        PrepareRuntimeContext(card);
        if (selfCharacter is null || targetCharacter is null)
            return;

        var targetElement = targetCharacter.EnemyData.ElementType;
        selfCharacter.SetElementTextIndicator(card.ElementType, targetElement);
        infoLayout.SetInfo(card, User.GetPlayerStats(card.PlayerID), targetElement, canUse);
        OpenPreview();
    }

    /// <summary>The panel explains the blow without hiding the enemy it falls on, nor the heroes' open details.</summary>
    private void OpenPreview()
    {
        infoLayout.ActiveUI(true);
        KeepPreviewClear();
    }

    /// <summary>Places the open preview again, as what it must leave in sight has changed.</summary>
    internal void KeepPreviewClear()
    {
        if (infoLayout.Node.ActiveSelf)
            infoLayout.StandAbove(EnemiesInSight().Concat(UIManager.Instance.mainUI.OpenDetails));
    }

    /// <summary>
    /// Each enemy of the fight and what it carries over its head, on the canvas. Those the camera has not reached count
    /// too: it follows the striker along the road, never up or down it.
    /// </summary>
    private IEnumerable<Rect> EnemiesInSight()
    {
        if (Camera.Main is not { } camera)
            yield break;

        foreach (var enemy in Combat.CurrentEnemiesList.Where(enemy => enemy.Node.ActiveInTree))
        {
            yield return OnCanvas(enemy.WorldBox);
            yield return OnCanvas(enemy.EnemyCanvas.Node.Box.WorldBounds);
        }

        Rect OnCanvas(Rect world) => Rect.Between(camera.WorldToCanvas(world.Min), camera.WorldToCanvas(world.Max));
    }

    /// <summary>The bar's buttons share one panel, which belongs to the selected one.</summary>
    private void HidePreview()
    {
        if (trailUI.ActiveSelf)
            infoLayout.ActiveUI(false);
        ShowSelected(false);
    }

    public void PrepareRuntimeContext() => PrepareRuntimeContext(cardData!);

    private void PrepareRuntimeContext(Table_Card_Data card)
    {
        targetCharacter = Combat.TargetCharacter as EnemyBase;
        selfCharacter = Combat.CurrentMainAlly(card.PlayerID);
        CardData = new CardData(card, null, level, card.PlayerID);
    }

    public void SpendManaAndTryCutsceneThenExecute(Action? onComplete)
    {
        if (cardData is not { } card || selfCharacter is null || User.GetPlayerStats(card.PlayerID) is not { } stats)
        {
            ForceFinishAndContinue(onComplete);
            return;
        }

        var play = new CardActionParameters(card.MinDamage, targetCharacter, selfCharacter, CardData!, null);
        var execute = DuringThisUse(() =>
        {
            StartSkillTimeout(DEFAULT_SKILL_TIMEOUT, onComplete);
            CardActionProcessor.GetAction(card.CardActionType).DoAction(play, DuringThisUse(() => FinishSkill(onComplete)));
        });

        if (card.CutScene && stats.IsFullSP())
        {
            stats.CalcStats(AttrType.Stamina, -stats.MaxSP);
            UIManager.Instance.popup_InGame_CutScene.PlayCutScene(card, execute);
        }
        else
        {
            stats.CalcStats(AttrType.Mana, -card.Mana);
            execute();
        }
    }

    private Action DuringThisUse(Action action)
    {
        var token = _useToken;
        return () =>
        {
            if (token == _useToken)
                action();
        };
    }

    public void StartSkillTimeout(float sec, Action? onComplete)
    {
        StopSkillTimeout();
        _timeout = After(sec, () => FinishSkill(onComplete));
    }

    public void StopSkillTimeout()
    {
        _timeout?.Stop();
        _timeout = null;
    }

    /// <summary>A fault in the callback is logged, and does not reach the action that has just ended.</summary>
    public void FinishSkill(Action? onComplete) => ForceFinishAndContinue(() => Log.Guard(onComplete));
}
