using System.Collections;
using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace LanternRoad.Desktop.Drawing;

/// <summary>
/// The graphics library deletes a disposed texture only as the frame after next is shown, in case it was disposed on
/// another thread. A screen that replaces another would then hold both screens' sheets while its own go up: some 60 MB
/// more at the peak on a software renderer. On the window's thread the card can let them go at once.
/// </summary>
internal static class PendingDeletes
{
    private const BindingFlags Private = BindingFlags.Instance | BindingFlags.NonPublic;
    private const BindingFlags AnyMethod = Private | BindingFlags.Public;

    private static readonly FieldInfo? Guard = typeof(GraphicsDevice).GetField("_disposeActionsLock", Private);
    private static readonly FieldInfo?[] Queues =
        [typeof(GraphicsDevice).GetField("_disposeThisFrame", Private), typeof(GraphicsDevice).GetField("_disposeNextFrame", Private)];
    private static readonly MethodInfo? Free = Queues[0]?.FieldType.GetGenericArguments().SingleOrDefault()?.GetMethod("Free", AnyMethod, Type.EmptyTypes);

    /// <summary>False with a version of the library that keeps them elsewhere; they then go as it sees fit.</summary>
    public static bool Reachable => Guard is not null && Free is not null && Queues.All(queue => queue?.FieldType == Queues[0]!.FieldType);

    /// <summary>Deletes now whatever the device would delete at the next two frames. Only on the window's thread.</summary>
    public static void RunNow(GraphicsDevice device)
    {
        if (!Reachable || device.IsDisposed)
            return;
        lock (Guard!.GetValue(device)!)
        {
            foreach (var queue in Queues)
            {
                var handles = (IList)queue!.GetValue(device)!;
                foreach (var handle in handles)
                    Free!.Invoke(handle, null);
                handles.Clear();
            }
        }
    }
}
