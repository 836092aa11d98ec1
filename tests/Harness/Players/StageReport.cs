namespace LanternRoad.Harness.Players;

/// <summary>What a stage took, and the party as it stood when the stage had fallen.</summary>
/// <param name="Stage">The stage.</param>
/// <param name="Tries">Runs at this stage; 0 when the tutorial had cleared it.</param>
/// <param name="Returns">Runs at earlier stages between those tries.</param>
/// <param name="MeanRun">The length of a run, with its mini-games and bosses.</param>
/// <param name="Played">Game time since the first start.</param>
/// <param name="Day">The day, from 1.</param>
public sealed record StageReport(Stage Stage, int Tries, int Returns, TimeSpan MeanRun, TimeSpan Played, int Day)
{
    public const string Heading = "stage tries returns bosses    run   played day  gear companions  levels";

    public int Bosses { get; } = Stage.BossesBeaten;

    public List<int> Levels { get; } = Party.ConvertAll(User.GetPlayerLevel);

    public int Companions { get; } = User.NpcList.Count;

    /// <summary>The mean grade over the party's slots; an empty one counts as 0.</summary>
    public double Gear { get; } = (double)User.GetEquipResourceList().Sum(GearKeeper.GradeOf)
        / (Party.Count * UIManager.Instance.popup_Lobby._invenUI.Slots.Count);

    private static UserData User => UserData.Instance;

    private static List<int> Party => User.GetFiltertPlayerCardEquips();

    public override string ToString() =>
        $"{Stage,5} {Tries,5} {Returns,7} {Bosses,6} {MeanRun,6:m\\:ss} {(int)Played.TotalHours,5}:{Played:mm} {Day,3} "
        + $"{Gear,5:F1} {Companions,10}  {string.Join(' ', Levels)}";
}
