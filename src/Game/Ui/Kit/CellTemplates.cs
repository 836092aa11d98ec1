using System.Runtime.CompilerServices;

namespace LanternRoad.Ui;

/// <summary>
/// A hidden cell kept in a list's container as the pattern for that list's cells: each copy is made the way the
/// template was and placed beside it, under the template's parent.
/// </summary>
public static class CellTemplates
{
    private static readonly ConditionalWeakTable<Component, Func<Component>> Makers = new();

    /// <summary>Builds the template, hidden, inside this container.</summary>
    public static Node Template<T>(this Node node, out T template, Func<T> make) where T : Component
    {
        template = make();
        template.Node.SetActive(false);
        node.Contents().AddChild(template.Node);
        Makers.AddOrUpdate(template, () => make());
        return node;
    }

    /// <summary>Puts a list's first cell in this container; the list's further cells are copies of it.</summary>
    public static Node FirstCell<T>(this Node node, List<T> cells, Func<T> make) where T : Component
    {
        node.Template(out var first, make);
        cells.Add(first);
        return node;
    }

    /// <summary>A new cell made like the template, under the template's parent, shown or hidden as asked.</summary>
    public static T Copy<T>(this T template, bool shown) where T : Component
    {
        var cell = Makers.TryGetValue(template, out var make)
            ? (T)make()
            : throw new InvalidOperationException($"{typeof(T).Name} '{template.Node.Name}' is not a template.");
        cell.Node.SetActive(shown);
        template.Node.Parent?.AddChild(cell.Node);
        return cell;
    }

    /// <summary>Copies the template onto the list until it holds at least this many cells.</summary>
    public static void Grow<T>(this List<T> cells, T template, int count, bool shown) where T : Component
    {
        while (cells.Count < count)
            cells.Add(template.Copy(shown));
    }

    /// <summary>Shows a cell for each item, copying the template for those still missing, and hides the rest.</summary>
    public static void Show<T, TItem>(this List<T> cells, T template, IReadOnlyList<TItem> items, Action<T, TItem> fill)
        where T : Component
    {
        cells.Grow(template, items.Count, shown: true);
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Node.SetActive(i < items.Count);
            if (i < items.Count)
                fill(cells[i], items[i]);
        }
    }
}
