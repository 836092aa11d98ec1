namespace DashGame;

/// <summary>A platform that carries at most one of its hazards.</summary>
public sealed class Obstacle_Traps : Obstacle
{
    public List<Node> _trapList = [];

    /// <summary>By the index of the hazard; a missing weight is 1.</summary>
    public List<int> _trapRatio = [];

    /// <summary>The weight of carrying none.</summary>
    public int _noneRatio;

    /// <summary>Also puts the weights right: one for each hazard, none below 0.</summary>
    public void SetTrap()
    {
        _trapList.ForEach(trap => trap.SetActive(false));
        if (_trapList.Count == 0)
            return;

        while (_trapRatio.Count < _trapList.Count)
            _trapRatio.Add(1);
        _trapRatio.RemoveRange(_trapList.Count, _trapRatio.Count - _trapList.Count);
        for (var i = 0; i < _trapRatio.Count; i++)
            _trapRatio[i] = Math.Max(0, _trapRatio[i]);
        _noneRatio = Math.Max(0, _noneRatio);

        // The chance of none comes first.
        if (WeightedDraw.Index([_noneRatio, .. _trapRatio]) is { } drawn and > 0)
            _trapList[drawn - 1].SetActive(true);
    }
}
