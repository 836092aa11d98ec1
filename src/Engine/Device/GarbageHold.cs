using System.Runtime;

namespace LanternRoad.Engine.Device;

/// <summary>
/// Keeps the garbage collector still while a program starts, until the game lets it collect. A start makes some tens of
/// megabytes, and the first large buffers pass the collector's first budget while the first frames are being made: a
/// full collection then stops the start on its way. Collected once while the screen waits anyway, the same work costs
/// the player nothing.
/// </summary>
public static class GarbageHold
{
    /// <summary>Holds until <see cref="Release"/>, or until <paramref name="bytes"/> have been allocated, whichever comes first.</summary>
    public static void Begin(long bytes)
    {
        try
        {
            GC.TryStartNoGCRegion(bytes);
        }
        catch (Exception refused) when (refused is InvalidOperationException or ArgumentOutOfRangeException)
        {
            // Already held, or more than the collector can promise: the start collects as it would have.
        }
    }

    /// <summary>Ends a hold that still stands with one collection of all that it kept; does nothing otherwise.</summary>
    public static void Release()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The budget ran out on another thread a moment ago, and that collection has ended the hold.
            return;
        }
        GC.Collect();
    }
}
