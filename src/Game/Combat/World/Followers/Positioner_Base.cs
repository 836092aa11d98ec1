namespace LanternRoad.Combat.World;

/// <summary>Gives a thing its depth once, from how high it stands, so that what is lower on screen is painted in front.</summary>
public class Positioner_Base : Component
{
    private const float OrdersPerDepth = 100;

    /// <summary>The node whose depth is set.</summary>
    public Node? position;

    public bool _isSet;

    /// <summary>Greater is farther away.</summary>
    public float Depth
    {
        get;
        protected set
        {
            field = value;
            position?.Get<Sorted>()?.Order = -Numbers.RoundToInt(value * OrdersPerDepth);
        }
    }

    public virtual void SetPosition() => position ??= Node;

    public virtual void AdjustPosition(int roomOrder)
    {
        _isSet = true;
        SetPosition();
    }

    protected override void OnStart()
    {
        if (!_isSet)
            AdjustPosition(0);
    }
}
