namespace OrvGames.OrvDeck.Scripts.UI;

/// <summary>One encounter on the framework's map: the current one, one still ahead, or one done.</summary>
public sealed class EncounterButton : Component
{
    public const int Active = 0;
    public const int Passive = 1;
    public const int Completed = 2;

    public int Status { get; private set; }

    public void SetStatus(int status) => Status = status;
}
