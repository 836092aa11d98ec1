using System.Runtime.InteropServices;

namespace LanternRoad.Engine.Graphics;

/// <summary>Walks the active tree and has its renderers paint: the world through each camera, then the screen canvases.</summary>
internal sealed class SceneDrawer
{
    // Used as a stack: a group's members are collected on top, painted, and dropped.
    private readonly List<Item> _items = [];
    private DrawList _list = null!;

    public void Draw(Node root, DrawList list)
    {
        _list = list;
        list.Clear();
        _items.Clear();
        CollectInside(root);
        Sort(from: 0);
        var count = _items.Count;

        var cameras = Camera.Live;
        var firstSeen = Math.Max(0, cameras.FindLastIndex(static camera => camera.Background is not null));
        for (var index = firstSeen; index < cameras.Count; index++)
        {
            var camera = cameras[index];
            list.Background = camera.Background ?? list.Background;
            list.View = camera.View;
            for (var i = 0; i < count; i++)
            {
                var sorted = _items[i].Sorted;
                if (sorted is not SortingGroup { OnScreen: true } && (camera.VisibleLayers & 1 << sorted.Node.Layer) != 0)
                    Paint(sorted);
            }
        }

        list.View = Matrix3x2.Identity;
        for (var i = 0; i < count; i++)
        {
            if (_items[i].Sorted is SortingGroup { OnScreen: true } canvas)
                Paint(canvas);
        }
    }

    private static SortingGroup? GroupOf(Node node) => node.Get<SortingGroup>() is { IsLive: true } group ? group : null;

    private void CollectInside(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsLive: true } renderer)
                _items.Add(new Item(renderer, _items.Count));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.ActiveSelf)
                continue;
            if (GroupOf(child) is { } group)
                _items.Add(new Item(group, _items.Count));
            else
                CollectInside(child);
        }
    }

    private void Sort(int from) => CollectionsMarshal.AsSpan(_items)[from..].Sort();

    private void Paint(Sorted sorted)
    {
        if (sorted is Renderer renderer)
            PaintRenderer(renderer);
        else if (sorted is SortingGroup { InTreeOrder: true })
            PaintTree(sorted.Node);
        else
            PaintSorted(sorted.Node);
    }

    private void PaintSorted(Node group)
    {
        var start = _items.Count;
        CollectInside(group);
        Sort(start);
        for (int i = start, end = _items.Count; i < end; i++)
            Paint(_items[i].Sorted);
        _items.RemoveRange(start, _items.Count - start);
    }

    private void PaintTree(Node node)
    {
        var (opacity, clip) = (_list.Opacity, _list.Clip);
        if (EnterScopes(node))
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Renderer { IsLive: true } renderer)
                    PaintRenderer(renderer);
            }

            for (var i = 0; i < node.Children.Count; i++)
            {
                var child = node.Children[i];
                if (!child.ActiveSelf)
                    continue;
                if (GroupOf(child) is { InTreeOrder: false })
                    PaintSorted(child);
                else
                    PaintTree(child);
            }
        }
        (_list.Opacity, _list.Clip) = (opacity, clip);
    }

    private bool EnterScopes(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is DrawScope { IsLive: true } scope && !scope.Enter(_list))
                return false;
        }
        return true;
    }

    private void PaintRenderer(Renderer renderer) => Log.Guard(static job => job.renderer.Draw(job.list), (renderer, list: _list));

    private readonly record struct Item(Sorted Sorted, int TreeIndex) : IComparable<Item>
    {
        public int CompareTo(Item other) =>
            (Sorted.SortingLayer, Sorted.Order, TreeIndex).CompareTo((other.Sorted.SortingLayer, other.Sorted.Order, other.TreeIndex));
    }
}
