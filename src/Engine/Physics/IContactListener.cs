namespace LanternRoad.Engine.Physics;

/// <summary>A component that hears of solid contacts. It sits on the collider's node or on the node of its body.</summary>
public interface IContactListener
{
    void OnContactBegin(Contact contact)
    {
    }

    /// <summary>Once per fixed step after the first, also while at rest.</summary>
    void OnContactStay(Contact contact)
    {
    }
}
