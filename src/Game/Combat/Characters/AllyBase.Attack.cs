namespace OrvGames.OrvDeck.Scripts.Characters;

// The damage or healing of the card being played, dealt once for each attack event of its clip.
public abstract partial class AllyBase
{
    /// <summary>Attack events whose shot or summon has not finished.</summary>
    private int _hitsInFlight;

    /// <summary>Called at the start of each attack event.</summary>
    public Action? onHit { get; set; }

    /// <summary>Runs something that restores the hero's health, with its effect.</summary>
    public void Heal(Action restore)
    {
        restore();
        SpawnVFX(VFX_Type.VFX_effect_state_fastHeal, vfxTrans[0], null, 1f, false);
    }

    protected override void OnAttack(string value, int transid)
    {
        FinishAttack = false;
        if (!IsUpdate || ActionParameters?.TargetCharacter == null)
            return;

        onHit?.Invoke();
        GainStamina();
        EndAttack = false;
        _hitsInFlight++;
        if (transid < vfxTrans.Count && Enum.TryParse(value, out VFX_Type effect) && IsSummon(effect))
        {
            SpawnSummonVFX(effect, vfxTrans[transid], CalcDamageVale, EndHit, 1f, true);
            return;
        }

        Strike(value, transid, () =>
        {
            CalcDamageVale();
            EndHit();
        });
    }

    protected override void CalcDamageVale()
    {
        if (ActionParameters is not { TargetCharacter: { } target, CardData: { Cdata: { } card } cardData })
            return;

        // A weak element in bad weather can take the formula below zero, which must not heal the enemy.
        int amount = Math.Max(0, (int)StatsValueManager.Instance.GetStatsValue(
            StatsType.Pow, target.elementType, card, cardData.PlayerData, target.HitPoint(0), true));
        FinishAttack = true;
        if (card.ActionTargetType is ActionTargetType.Ally or ActionTargetType.AllAllies)
        {
            Heal(() => CharacterStats.Heal(amount));
            return;
        }

        foreach (var enemy in Combat.GetRandEnemy(target, VictimCount(card.ActionTargetType)))
            enemy.CharacterStats.Damage(enemy == target ? amount : Splash(amount), null, target.Node);
    }

    private static bool IsSummon(VFX_Type effect) =>
        effect is VFX_Type.vfx_seeturtle or VFX_Type.vfx_flamewing or VFX_Type.vfx_windcat;

    private void EndHit()
    {
        if (_hitsInFlight > 0 && --_hitsInFlight == 0)
            NotifyCalcDamageDone();
    }

    private void GainStamina()
    {
        int bonus = PlayerCardData is { } row ? (int)StatsValueManager.Instance.GetPlayerMaxStats(row, E_Buff_Type.Stamina) : 0;
        int gain = Dice.Range(0, GameConfig.RandomStamina + bonus);
        if (gain <= 0)
            return;

        PlayerStats.CalcStats(AttrType.Stamina, gain);
        FloatingTexts.Stamina(gain, TextSpawnRoot);
    }
}
