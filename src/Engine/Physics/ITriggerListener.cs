namespace LanternRoad.Engine.Physics;

/// <summary>
/// A component that hears of overlaps in which either collider is a trigger. It sits on the collider's node or on the
/// node of the collider's body.
/// </summary>
public interface ITriggerListener
{
    void OnOverlapBegin(Collider other)
    {
    }

    /// <summary>Once per fixed step after the first.</summary>
    void OnOverlapStay(Collider other)
    {
    }

    /// <summary>Also when the other collider was hidden or destroyed.</summary>
    void OnOverlapEnd(Collider other)
    {
    }
}
