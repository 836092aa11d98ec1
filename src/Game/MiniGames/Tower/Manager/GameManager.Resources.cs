/*
 * Holds the counters that limit and reward the player, and raises events for a display. Pickups
 * enter through OnReward, which adds health, starts a super jump or pays souls. Moves pay through
 * TrySpendStamina, RegenerateStamina gives stamina back after a pause, and both end in SetStamina,
 * which clamps the value and turns it into pips.
 */
namespace DashGame.Managers;

// Health, stamina and souls, and the pickups that add to them.
public sealed partial class GameManager
{
    private const float staminaMax = 4;
    private const float staminaRegenPerSec = 1;
    private const float regenDelayAfterSpend = 0.5f;

    public readonly Dictionary<E_SoulPoint, int> soulValues = [];
    public int PlayerHP = StartingHpCap;
    public float staminaPerCharge = 20;

    /// <summary>0 or less for no cap.</summary>
    public int maxStaminaChargesUI;

    private float _stamina;
    private float _regenCooldown;
    /// <summary>
    /// -1 matches no real count, so the first SetStamina raises StaminaChanged.
    /// </summary>
    private int _lastChargeCur = -1;
    private int _lastChargeMax = -1;

    /// <summary>
    /// Static, so a handler stays attached after this manager is gone until it is removed.
    /// </summary>
    public static event Action<int>? PlayerHpChanged;

    /// <summary>The full pips and the number of pips.</summary>
    public static event Action<int, int>? StaminaChanged;

    /// <summary>The colour and its new total.</summary>
    public event Action<E_SoulPoint, int>? OnSoulChanged;

    public int GetPlayerHP
    {
        get => PlayerHP;
        // Raises no event, unlike the changes made by damage and by a health pickup.
        set => PlayerHP = Math.Clamp(value, 0, Math.Max(1, ConfigData.MaxJumpGameHp));
    }

    public int GetSoul(E_SoulPoint type) => soulValues.GetValueOrDefault(type);

    public void AddSoul(E_SoulPoint type, int delta)
    {
        soulValues[type] = Math.Max(0, GetSoul(type) + delta);
        OnSoulChanged?.Invoke(type, soulValues[type]);
    }

    public void OnReward(Obstacle_Reward.RewardType type)
    {
        switch (type)
        {
            case Obstacle_Reward.RewardType.Health:
                PlayerHP++;
                PlayerHpChanged?.Invoke(PlayerHP);
                break;
            case Obstacle_Reward.RewardType.Speed:
                SuperJumpAbsolute(ConfigData.SuperJump, resetVerticalVelocity: true);
                break;

            // Each coin pays the other one's colour, and is drawn in the colour that it pays.
            case Obstacle_Reward.RewardType.RedCoin:
                Collect(E_SoulPoint.Green, ConfigData.JumpGameRedPoint);
                break;
            case Obstacle_Reward.RewardType.GreenCoin:
                Collect(E_SoulPoint.Red, ConfigData.JumpGameGreenPoint);
                break;
        }
        Play(Sounds.NewItem);
    }

    public void SpendStamina(float amount)
    {
        // Restarts the pause even when the amount is 0, as after a free jump.
        _regenCooldown = regenDelayAfterSpend;
        SetStamina(_stamina - amount);
    }

    private void Collect(E_SoulPoint color, int amount)
    {
        UserData.Instance.UpdateSoulGoods(color, amount);
        AddSoul(color, amount);
    }

    private bool TrySpendStamina(float cost)
    {
        // Refuses without spending a part; a negative cost passes and counts as 0.
        if (_stamina < cost)
            return false;
        SpendStamina(MathF.Max(0, cost));
        return true;
    }

    private void RegenerateStamina()
    {
        // The pause runs down whatever the input, but stamina then grows only while _lastInputH is
        // 0.
        if (_regenCooldown > 0)
            _regenCooldown -= Clock.Delta;
        else if (_lastInputH == 0)
            SetStamina(_stamina + staminaRegenPerSec * Clock.Delta);
    }

    private void RefillStamina()
    {
        _regenCooldown = 0;
        SetStamina(staminaMax);
    }

    private void SetStamina(float value)
    {
        _stamina = Math.Clamp(value, 0, staminaMax);
        var perPip = MathF.Max(1, staminaPerCharge);
        // Part pips are dropped: with 1 stamina per pip, 2.7 shows as 2 of 4.
        var charges = (int)(_stamina / perPip);
        var slots = (int)(staminaMax / perPip);
        slots = Math.Max(1, maxStaminaChargesUI > 0 ? Math.Min(maxStaminaChargesUI, slots) : slots);
        // Regeneration comes here in tiny steps, so listeners hear only of a whole pip gained or
        // lost.
        if (charges == _lastChargeCur && slots == _lastChargeMax)
            return;
        (_lastChargeCur, _lastChargeMax) = (charges, slots);
        StaminaChanged?.Invoke(charges, slots);
    }
}
