namespace LanternRoad.Core.Net;

/// <summary>How a request ended at the HTTP level; the reply's own status code may still refuse the action.</summary>
public enum Result
{
    Failed = 0,
    Success = 1,
}
