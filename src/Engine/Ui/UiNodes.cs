namespace LanternRoad.Engine.Ui;

/// <summary>The UI's view of a node.</summary>
public static class UiNodes
{
    extension(Node node)
    {
        /// <summary>The node's box; a node that has none is given one.</summary>
        public Box Box => node.Get<Box>() ?? node.Add(new Box());
    }
}
