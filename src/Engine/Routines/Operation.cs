namespace LanternRoad.Engine.Routines;

/// <summary>Something a routine can wait for.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>Work that ends in a later frame.</summary>
public sealed class Operation : IWaitable
{
    public bool IsDone { get; private set; }

    public void Complete() => IsDone = true;
}
