using System.Diagnostics.CodeAnalysis;

namespace LanternRoad.Engine.Scenes;

/// <summary>A reference may outlive its object; these treat a destroyed one as none.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
