/*
 * Draw gathers the root's renderers and outermost sorting groups into one list, sorts it, and
 * paints it once for each camera in use and then for the screen canvases. A group stays a single
 * entry until it is painted. Then it is either collected and sorted on top of the same list, or
 * walked directly in tree order, where draw scopes apply. Both ways nest, so each sorted group
 * must take its own entries off again before it returns.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LanternRoad.Engine.Graphics;

/// <summary>Walks the active tree and has its renderers paint: the world through each camera, then the screen canvases.</summary>
internal sealed class SceneDrawer
{
    // Used as a stack: a group's members are collected on top, painted, and dropped.
    private readonly List<Item> _items = [];
    /// <summary>
    /// Set by Draw before anything paints; the painting methods below rely on it.
    /// </summary>
    private DrawList _list = null!;

    public void Draw(Node root, DrawList list)
    {
        _list = list;
        list.Clear();
        // An exception from a scope is not caught here and can leave entries of an unfinished draw
        // behind.
        _items.Clear();
        CollectInside(root);
        Sort(from: 0);
        // The outermost entries stay at 0 to count - 1 throughout, as groups add and remove theirs
        // only above them.
        var count = _items.Count;

        var cameras = Camera.Live;
        // Starts at the last camera with a background and skips those before it. With none, the
        // search gives -1, which is raised to 0 so that all cameras paint.
        var firstSeen = Math.Max(0, cameras.FindLastIndex(static camera => camera.Background is not null));
        for (var index = firstSeen; index < cameras.Count; index++)
        {
            var camera = cameras[index];
            list.Background = camera.Background ?? list.Background;
            list.View = camera.View;
            for (var i = 0; i < count; i++)
            {
                var sorted = _items[i].Sorted;
                // The mask has one bit per layer: layer 3 tests bit value 8. Only outermost
                // entries are tested, so a group's members follow the group's own node.
                if (!IsCanvas(sorted) && (camera.VisibleLayers & 1 << sorted.Node.Layer) != 0)
                    Paint(sorted);
            }
        }

        list.View = Matrix3x2.Identity;
        for (var i = 0; i < count; i++)
        {
            if (_items[i].Sorted is var sorted && IsCanvas(sorted))
                Paint(sorted);
        }
    }

    /// <summary>
    /// Unsafe.As checks nothing, so the role must be compared first; a role set on the wrong type
    /// would misread memory.
    /// </summary>
    private static bool IsCanvas(Sorted sorted) => sorted.DrawRole == DrawRole.Group && Unsafe.As<SortingGroup>(sorted).OnScreen;

    /// <summary>The node's first sorting group, if it is live.</summary>
    private static SortingGroup? GroupOf(Node node) => node.FirstGroup is { IsLive: true } group ? Unsafe.As<SortingGroup>(group) : null;

    /// <summary>
    /// Adds the node's own live renderers, then goes down depth first, so the tree index rises in
    /// tree order. Only children are asked for a group, not the node itself; otherwise a group
    /// being opened would add itself again without end.
    /// </summary>
    private void CollectInside(Node node)
    {
        var components = node.ComponentList;
        for (var i = 0; node.HasRenderer && i < components.Count; i++)
        {
            if (components[i] is { DrawRole: DrawRole.Renderer, IsLive: true } renderer)
                _items.Add(new Item(Unsafe.As<Renderer>(renderer), _items.Count));
        }

        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf)
                continue;
            if (GroupOf(child) is { } group)
                _items.Add(new Item(group, _items.Count));
            else
                CollectInside(child);
        }
    }

    /// <summary>
    /// Span sorting is not stable; the tree index in each entry is what keeps ties in order.
    /// Entries below the start belong to outer groups and must not move.
    /// </summary>
    private void Sort(int from) => CollectionsMarshal.AsSpan(_items)[from..].Sort();

    private void Paint(Sorted sorted)
    {
        if (sorted.DrawRole == DrawRole.Renderer)
            PaintRenderer(Unsafe.As<Renderer>(sorted));
        else if (Unsafe.As<SortingGroup>(sorted).InTreeOrder)
            PaintTree(sorted.Node);
        else
            PaintSorted(sorted.Node);
    }

    /// <summary>
    /// The list is read by index because painting a nested group grows it and may move its storage.
    /// Each nested call trims back to its own start, so this range stays valid.
    /// </summary>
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
        // Kept on the stack for each node and put back even if a scope refuses, so siblings do not
        // inherit changes.
        var (opacity, clip) = (_list.Opacity, _list.Clip);
        if (EnterScopes(node))
        {
            var components = node.ComponentList;
            for (var i = 0; node.HasRenderer && i < components.Count; i++)
            {
                if (components[i] is { DrawRole: DrawRole.Renderer, IsLive: true } renderer)
                    PaintRenderer(Unsafe.As<Renderer>(renderer));
            }

            var children = node.ChildList;
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                if (!child.ActiveSelf)
                    continue;
                // A plain child or a tree-order group continues this walk. A sorted group is
                // painted at its place here, without entering scopes on its nodes.
                if (GroupOf(child) is { InTreeOrder: false })
                    PaintSorted(child);
                else
                    PaintTree(child);
            }
        }
        (_list.Opacity, _list.Clip) = (opacity, clip);
    }

    /// <summary>
    /// Scopes run in component order, and the first to refuse stops the rest; PaintTree undoes what
    /// earlier ones changed.
    /// </summary>
    private bool EnterScopes(Node node)
    {
        var components = node.ComponentList;
        for (var i = 0; node.HasDrawScope && i < components.Count; i++)
        {
            if (components[i] is { DrawRole: DrawRole.Scope, IsLive: true } scope && !Unsafe.As<DrawScope>(scope).Enter(_list))
                return false;
        }
        return true;
    }

    private void PaintRenderer(Renderer renderer)
    {
        // One failing renderer is logged and the rest still paint.
        try
        {
            renderer.Draw(_list);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>The sorting keys are copied in, so that the sort reads no objects.</summary>
    private readonly struct Item(Sorted sorted, int treeIndex) : IComparable<Item>
    {
        private readonly int _layer = sorted.SortingLayer;
        private readonly int _order = sorted.Order;
        private readonly int _treeIndex = treeIndex;

        public Sorted Sorted { get; } = sorted;

        /// <summary>
        /// Layer outweighs order: layer 1, order 0 paints after layer 0, order 9.
        /// </summary>
        public int CompareTo(Item other) =>
            _layer != other._layer ? _layer.CompareTo(other._layer)
            : _order != other._order ? _order.CompareTo(other._order)
            : _treeIndex.CompareTo(other._treeIndex);
    }
}
