namespace LanternRoad.Ui;

/// <summary>The cells of a list or grid. They are made on demand and reused until a list lets them go.</summary>
public sealed class CellList<T>(Node container, Func<T> makeCell) : IReadOnlyList<T> where T : Component
{
    private readonly List<T> _cells = [];

    public Node Container => container;

    /// <summary>How many cells have been made, shown or not.</summary>
    public int Count => _cells.Count;

    public IEnumerable<T> Shown => _cells.Where(cell => cell.Node.ActiveSelf);

    /// <summary>The cell at this place. Missing cells up to it are made, hidden.</summary>
    public T this[int index]
    {
        get
        {
            while (_cells.Count <= index)
            {
                var cell = makeCell();
                cell.Node.SetActive(false);
                container.AddChild(cell.Node);
                _cells.Add(cell);
            }

            return _cells[index];
        }
    }

    /// <summary>Shows the cell at this place and returns it.</summary>
    public T Show(int index)
    {
        var cell = this[index];
        cell.Node.SetActive(true);
        return cell;
    }

    /// <summary>Shows one cell for each item and hides the rest.</summary>
    public void Show<TItem>(IEnumerable<TItem> items, Action<T, TItem> fill)
    {
        var used = 0;
        foreach (var item in items)
            fill(Show(used++), item);
        HideFrom(used);
    }

    public void HideAll() => HideFrom(0);

    public void HideFrom(int index)
    {
        for (var i = index; i < _cells.Count; i++)
            _cells[i].Node.SetActive(false);
    }

    /// <summary>Destroys the cells from this place on, so that the list holds no more than <paramref name="count"/>.</summary>
    public void DestroyFrom(int count)
    {
        while (_cells.Count > Math.Max(count, 0))
        {
            var cell = _cells[^1];
            _cells.RemoveAt(_cells.Count - 1);
            cell.Node.SetActive(false);
            cell.Node.Destroy();
        }
    }

    public IEnumerator<T> GetEnumerator() => _cells.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
