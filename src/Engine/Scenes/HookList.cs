/*
 * Keeps live components whose class overrides one hook and calls it on them in joining order. Run
 * also drops those no longer live, so a component has to Join again on going live; the set keeps a
 * repeated Join from listing it twice.
 */
using System.Reflection;

namespace LanternRoad.Engine.Scenes;

/// <summary>The live components that override one per-frame hook, in the order they came. The many that do not cost nothing.</summary>
internal sealed class HookList(string hookName, Action<Component> hook)
{
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly List<Component> _ordered = [];
    private readonly HashSet<Component> _members = [];

    public void Join(Component component)
    {
        if (Overrides(component.GetType()) && _members.Add(component))
            _ordered.Add(component);
    }

    public void Run()
    {
        // Survivors slide down over dropped entries: in [A, B, C] with B not live, C moves to
        // index 1 and one entry is cut.
        var kept = 0;
        for (var i = 0; i < _ordered.Count; i++)
        {
            var component = _ordered[i];
            if (!component.IsLive)
            {
                _members.Remove(component);
                continue;
            }

            _ordered[kept++] = component;
            if (component.Started)
                Log.Guard(hook, component);
        }
        _ordered.RemoveRange(kept, _ordered.Count - kept);
    }

    private bool Overrides(Type type)
    {
        if (!_overrides.TryGetValue(type, out var overrides))
        {
            // A hook that is not overridden reports Component as its declaring type.
            var method = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _overrides[type] = overrides = method?.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
