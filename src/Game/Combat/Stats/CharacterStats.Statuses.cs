/*
 * Keeps one lasting entry per status for a combatant and turns changes to it into events.
 * BuildStatuses fills the dictionary during construction and must run before any lookup; after
 * that, ApplyStatus stacks values and TriggerAllStatus is the per-turn step that acts, wears down
 * and clears. Clearing resets an entry but leaves it in the dictionary.
 */
namespace OrvGames.OrvDeck.Scripts.Characters;

public sealed partial class CharacterStats
{
    /// <summary>Raised when a status that was not active is applied.</summary>
    public event Action<StatusType, int>? OnStatusApplied;

    /// <summary>Raised when an active status is added to or ticks.</summary>
    public event Action<StatusType, int>? OnStatusChanged;

    public event Action<StatusType>? OnStatusCleared;

    public Dictionary<StatusType, StatusStats> StatusDict { get; } = [];
    public bool IsStunned { get; private set; }

    public int StatusValue(StatusType status) => StatusDict[status].StatusValue;

    public void ApplyStatus(StatusType targetStatus, int value)
    {
        // Throws for a type that BuildStatuses did not register.
        var status = StatusDict[targetStatus];
        if (status.IsActive)
        {
            status.StatusValue += value;
            OnStatusChanged?.Invoke(targetStatus, status.StatusValue);
        }
        else
        {
            status.StatusValue = value;
            status.IsActive = true;
            OnStatusApplied?.Invoke(targetStatus, value);
        }
    }

    public void ClearStatus(StatusType targetStatus)
    {
        var status = StatusDict[targetStatus];
        status.IsActive = false;
        status.StatusValue = 0;
        OnStatusCleared?.Invoke(targetStatus);
    }

    public void ClearAllStatus()
    {
        // ClearStatus alters the entries, not the dictionary, so the enumeration stays valid.
        foreach (var type in StatusDict.Keys)
            ClearStatus(type);
    }

    /// <summary>Lets every status act and wear off by one turn.</summary>
    public void TriggerAllStatus()
    {
        foreach (var status in StatusDict.Values)
            Trigger(status);
    }

    private void Trigger(StatusStats status)
    {
        // The action runs before the wear, on inactive entries too: poison of 3 deals 3, 2, then
        // 1.
        status.OnTriggerAction?.Invoke();
        if (status.ClearAtNextTurn)
        {
            ClearStatus(status.StatusType);
            OnStatusChanged?.Invoke(status.StatusType, 0);
            return;
        }

        // A negative stack, such as Strength at -2, survives here; other statuses end at zero or
        // below.
        bool isSpent = status.CanNegativeStack ? status.StatusValue == 0 : status.StatusValue <= 0;
        if (isSpent && !status.IsPermanent)
        {
            ClearStatus(status.StatusType);
            return;
        }

        if (status.DecreaseOverTurn)
            status.StatusValue--;

        if (status.StatusValue == 0 && !status.IsPermanent)
            ClearStatus(status.StatusType);

        OnStatusChanged?.Invoke(status.StatusType, status.StatusValue);
    }

    private void BuildStatuses(CharacterBase? owner)
    {
        StatusStats[] statuses =
        [
            new(StatusType.None),
            new(StatusType.Block, clearAtNextTurn: true),
            new(StatusType.Poison, decreaseOverTurn: true) { OnTriggerAction = DamagePoison },
            new(StatusType.Strength, canNegativeStack: true),
            new(StatusType.Dexterity, canNegativeStack: true),
            new(StatusType.Stun, decreaseOverTurn: true) { OnTriggerAction = CheckStunStatus },
        ];
        foreach (var status in statuses)
            StatusDict[status.StatusType] = status;

        // The owner hears only OnStatusChanged, not the first application or a clear.
        if (owner != null)
            OnStatusChanged += owner.OnChangeStatus;
    }

    private void DamagePoison()
    {
        // Without player stats, Damage skips the block roll.
        if (StatusValue(StatusType.Poison) is > 0 and var poison)
            Damage(poison);
    }

    /// <summary>
    /// Stun of 1 sets the flag and is then used up; the flag stays true until the next trigger
    /// reads 0.
    /// </summary>
    private void CheckStunStatus() => IsStunned = StatusValue(StatusType.Stun) > 0;
}
