/*
 * Gives each derived type a typed Instance, looked up in the running game at every read.
 */
namespace LanternRoad.Core.Startup;

public abstract class ScriptableBase<T> where T : ScriptableBase<T>, new()
{
    public static T Instance => Runtime.Current.Service<T>();
}
