namespace DashGame;

/// <summary>A platform that carries at most one of its hazards.</summary>
public sealed class Obstacle_Traps : Obstacle
{
    public List<Node> _trapList = [];

    /// <summary>By the index of the hazard; a missing weight is 1.</summary>
    public List<int> _trapRatio = [];

    /// <summary>The weight of carrying none.</summary>
    public int _noneRatio;

    public void SetTrap()
    {
        var weights = _trapList.Select((_, index) => index < _trapRatio.Count ? _trapRatio[index] : 1f);
        var drawn = WeightedDraw.Index([.. weights, _noneRatio]);
        foreach (var (index, trap) in _trapList.Index())
            trap.SetActive(index == drawn);
    }
}
