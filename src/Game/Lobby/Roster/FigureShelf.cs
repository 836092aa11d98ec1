namespace LanternRoad.Lobby;

/// <summary>The figures that a screen has taken from the pools. It keeps them, and shows one at a time.</summary>
public sealed class FigureShelf<T> where T : Component
{
    private readonly Dictionary<string, T> _figures = [];

    public T? Shown => _figures.Values.FirstOrDefault(figure => figure.Exists() && figure.Node.ActiveSelf);

    public T? Find(string? path) => path is not null && _figures.TryGetValue(path, out var kept) && kept.Exists() ? kept : null;

    /// <summary>Stands a figure on a spot in place of the others; none if there is no such figure.</summary>
    /// <param name="path">The figure's pool.</param>
    /// <param name="spot">The parent of a figure that is taken for the first time.</param>
    /// <param name="prepare">Runs only for such a figure.</param>
    public T? Show(string? path, Node spot, Action<T> prepare)
    {
        var figure = Find(path);
        HideAllBut(figure);
        if (figure is null && !string.IsNullOrEmpty(path) && PrefabManager.Instance.GetPrefab<T>(path, spot) is { } taken)
        {
            figure = _figures[path] = taken;
            taken.Node.SetScale(1);
            prepare(taken);
        }

        figure?.Node.SetActive(true);
        figure?.Node.LocalPosition = Vector2.Zero;
        return figure;
    }

    public void HideAll() => HideAllBut(null);

    private void HideAllBut(T? kept)
    {
        foreach (var figure in _figures.Values.Where(figure => figure != kept && figure.Exists()))
            figure.Node.SetActive(false);
    }
}
