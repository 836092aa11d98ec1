namespace LanternRoad.Core.Net;

/// <summary>The outcome of <see cref="Network_Data.Request_VersionCheck"/>.</summary>
public enum eResult
{
    Succeed = 0,
    UnknownError = 1,
    Exist = 2,
    NotExist = 3,
}

public delegate void ResultCallback(eResult result, string? text);

/// <summary>A callback waiting for an outcome and a number.</summary>
public sealed record ResponseAction(Action<eResult, int> Callback);

/// <summary>Marks a type as one that travels to the server.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SerializeableAttribute : Attribute;
