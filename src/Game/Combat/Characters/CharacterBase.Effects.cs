namespace OrvGames.OrvDeck.Scripts.Characters;

// Voices, and the pooled effects that a combatant shows, shoots or summons.
public abstract partial class CharacterBase
{
    /// <summary>The anchor index of an attack event whose effect appears at the target.</summary>
    public const int AtTarget = 10;

    /// <summary>The latest effect of each kind that this combatant has started.</summary>
    private readonly Dictionary<VFX_Type, EffectItem> vfxList = [];

    private bool _isSpelling;

    /// <summary>The voice set that the figure's drawing names.</summary>
    public SexType characterSexType => Enum.TryParse(Sprite.Trait("voice"), out SexType voice) ? voice : SexType.Mons;

    private readonly string dashSound = "";

    public string DashSound { get => dashSound; init => dashSound = value; }

    /// <summary>The special voices play nothing.</summary>
    public string specialSound { get; init; } = "";
    public string selectSound { get; init; } = "";

    /// <summary>None for the generic cry of its voice set.</summary>
    public string? hitSound { get; init; }

    /// <summary>None for the generic cry of its voice set.</summary>
    public string? deathSound { get; init; }

    /// <summary>Whom the running attack is for; a tap may have changed the target since it began.</summary>
    private CharacterBase? Victim => ActionParameters?.TargetCharacter ?? TargetCharacter;

    public void PlayVoiceSfx(SfxPlayerVoice sfx)
    {
        string clip = sfx switch
        {
            SfxPlayerVoice.HIT => Chosen(hitSound) ?? $"{characterSexType}_Hit_{Dice.Range(0, 2)}",
            SfxPlayerVoice.DEATH =>
                Chosen(deathSound) ?? $"{characterSexType}_Death_{Dice.Range(0, characterSexType == SexType.Mons ? 1 : 3)}",
            SfxPlayerVoice.DASH => DashSound,
            SfxPlayerVoice.SELECT => selectSound,
            _ => "",
        };
        AudioManager.Instance.PlaySFX(clip, false, sfx != SfxPlayerVoice.SELECT, null);

        static string? Chosen(string? sound) => string.IsNullOrEmpty(sound) ? null : sound;
    }

    /// <summary>One spell sounds at a time; when it has ended, the combatant takes its stance again.</summary>
    public void PlaySpellSfx(string spell)
    {
        if (_isSpelling)
            return;

        _isSpelling = true;
        AudioManager.Instance.PlaySFX(spell, false, true, () =>
        {
            _isSpelling = false;
            PlayAnimation("ReadyAttack");
        });
    }

    public virtual void OnChangeStatus(StatusType targetStatus, int value)
    {
        if (targetStatus == StatusType.Stun)
        {
            SpawnVFX(VFX_Type.VFX_effect_state_confusion, vfxTrans[0], null, 1f, false);
        }
        else if (targetStatus == StatusType.None)
        {
            foreach (var (kind, effect) in vfxList)
                PrefabManager.Instance.KillPrefab(kind.ToString(), effect.Node);
        }
    }

    /// <summary>
    /// Shows an effect with its sound and calls back once: on arrival for an effect that flies at the target, else at once.
    /// Without <paramref name="multiple"/> nothing new is shown while one of the kind still plays on this combatant, and
    /// the callback runs at once. The carriage shows no effects, and a kind without a template shows nothing; neither
    /// calls back.
    /// </summary>
    public void SpawnVFX(VFX_Type vfxType, Node trans, Action? completecb, float scale, bool multiple)
    {
        var (effect, start) = StartEffect(vfxType, trans, scale, multiple);
        if (effect is { IsMoveVFX: true } && Victim is { } victim)
        {
            effect.Node.Position = trans.Position;
            effect.MoveToTarget(victim.HitPoint(0), () =>
            {
                Dismiss(effect);
                completecb?.Invoke();
            });
        }
        else if (start != EffectStart.NotShown)
        {
            completecb?.Invoke();
        }
    }

    /// <summary>Shows an effect at a point of the world, calling back as the form at a node does.</summary>
    public void SpawnVFX(VFX_Type vfxType, Vector2 position, Action? completecb, float scale, bool multiple)
    {
        var (effect, start) = StartEffect(vfxType, Node, scale, multiple);
        effect?.Node.Position += position - Node.Position;
        if (start != EffectStart.NotShown)
            completecb?.Invoke();
    }

    /// <summary>
    /// Calls a creature that goes to the target, strikes (<paramref name="completecb"/>) and leaves
    /// (<paramref name="removecb"/>). Without a target it is called off at once, with both callbacks.
    /// </summary>
    public void SpawnSummonVFX(VFX_Type vfxType, Node trans, Action? completecb, Action? removecb, float scale, bool multiple)
    {
        var (creature, start) = StartEffect(vfxType, trans, scale, multiple);
        if (creature == null)
        {
            if (start != EffectStart.NotShown)
                completecb?.Invoke();
            if (start == EffectStart.Failed)
                removecb?.Invoke();
            return;
        }

        if (Victim is not { } victim || victim.hitTrans.Count == 0)
        {
            creature.UnShowEffect();
            vfxList.Remove(vfxType);
            completecb?.Invoke();
            removecb?.Invoke();
            return;
        }

        creature.PlaySummonMoveCastSequence(victim.hitTrans[0], completecb, () =>
        {
            Dismiss(creature);
            vfxList.Remove(vfxType);
            removecb?.Invoke();
        });
    }

    /// <summary>
    /// Runs <paramref name="land"/> when the effect that an attack event names has hit; at once if it names none.
    /// </summary>
    protected void Strike(string effectName, int transid, Action land)
    {
        var anchor = transid < vfxTrans.Count ? vfxTrans[transid] : Victim?.Node;
        if (anchor != null && Enum.TryParse(effectName, out VFX_Type effect))
            SpawnVFX(effect, anchor, land, 1f, true);
        else
            land();
    }

    private static void Dismiss(EffectItem effect)
    {
        effect.PlayInterectionEffect();
        effect.UnShowEffect();
    }

    /// <summary>How a request for an effect went, which decides its callbacks.</summary>
    private enum EffectStart
    {
        Shown,

        /// <summary>One of the kind still plays and may not be doubled: the request calls back at once.</summary>
        AlreadyShowing,

        /// <summary>Asking for it failed with an error: every callback of the request runs.</summary>
        Failed,

        /// <summary>The carriage shows none, and a kind without a template shows nothing: nothing calls back.</summary>
        NotShown,
    }

    private (EffectItem? Effect, EffectStart Start) StartEffect(VFX_Type kind, Node anchor, float scale, bool multiple)
    {
        bool isShowing = vfxList.TryGetValue(kind, out var last) && last.Node.ActiveSelf && last.Node.IsAtOrBelow(Node);
        if (isShowing && !multiple)
            return (null, EffectStart.AlreadyShowing);
        if (CharacterType == CharacterType.Carriage)
            return (null, EffectStart.NotShown);

        EffectItem? effect;
        try
        {
            effect = EffectManager.Instance.ShowLoopVFX(kind, anchor, false, null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return (null, EffectStart.Failed);
        }

        if (effect == null)
            return (null, EffectStart.NotShown);

        vfxList[kind] = effect;
        if (effect.IsOwnTransTarget)
            effect.Node.Position = anchor.Position;

        // A blow belongs to neither figure: it is drawn in front of both, and outlasts the one that it kills.
        if (multiple && IsUpdate)
        {
            effect.Node.SetParent(Combat.EffectSpawn, keepWorldPose: true);
            effect.Node.Mirrored = CharacterType == CharacterType.Enemy && !effect.IsMoveVFX;
        }

        effect.Node.SetScale(scale);
        AudioManager.Instance.PlaySFX(kind.ToString());
        return (effect, EffectStart.Shown);
    }
}
