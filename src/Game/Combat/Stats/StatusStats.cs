namespace OrvGames.OrvDeck.Scripts.Characters;

/// <summary>One status of a combatant: its strength and the rules by which it wears off.</summary>
public sealed class StatusStats(
    StatusType statusType,
    int statusValue = 0,
    bool decreaseOverTurn = false,
    bool isPermanent = false,
    bool isActive = false,
    bool canNegativeStack = false,
    bool clearAtNextTurn = false)
{
    public StatusType StatusType { get; } = statusType;
    public int StatusValue { get; set; } = statusValue;
    public bool DecreaseOverTurn { get; } = decreaseOverTurn;
    public bool IsPermanent { get; } = isPermanent;
    public bool IsActive { get; set; } = isActive;
    public bool CanNegativeStack { get; } = canNegativeStack;
    public bool ClearAtNextTurn { get; } = clearAtNextTurn;

    /// <summary>Runs first at every trigger, before the value drops.</summary>
    public Action? OnTriggerAction { get; init; }
}
