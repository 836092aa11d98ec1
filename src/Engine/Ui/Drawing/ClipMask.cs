namespace LanternRoad.Engine.Ui;

/// <summary>Nothing of its subtree is drawn or tapped outside its box.</summary>
public sealed class ClipMask : DrawScope
{
    public override bool Enter(DrawList list)
    {
        list.Clip = list.Clip.Intersect(Node.Box.Rect.Transformed(Node.WorldMatrix * list.View));
        return !list.Clip.IsEmpty;
    }
}
