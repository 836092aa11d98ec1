/*
 * Checks a hold on the collector through its latency mode and its count of collections.
 */
using System.Runtime;

namespace LanternRoad.Engine.Tests.Device;

public sealed class GarbageHoldTests
{
    [Fact]
    public void A_hold_keeps_the_collector_still_until_one_release_collects_once_and_a_release_without_one_does_nothing()
    {
        GarbageHold.Begin(256L << 20);
        // Counted after Begin, as entering the region may itself collect. The 4 MiB allocated next
        // fit well within the 256 MiB asked for.
        var collections = GC.CollectionCount(0);
        GC.KeepAlive(new byte[4 << 20]);
        Assert.Equal((GCLatencyMode.NoGCRegion, collections), (GCSettings.LatencyMode, GC.CollectionCount(0)));

        GarbageHold.Release();
        GarbageHold.Release();

        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        Assert.Equal(collections + 1, GC.CollectionCount(0));
    }
}
