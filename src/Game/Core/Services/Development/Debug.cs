namespace LanternRoad.Core.Services;

/// <summary>What kind of build is running.</summary>
public static class Debug
{
    public static bool isDebugBuild => GamePlatform.Current.IsDevelopmentBuild;
}
