/*
 * Counts loading as complete once TableManager.String is set, since reading UserData.Instance
 * creates it.
 */
namespace LanternRoad.Core.Startup;

public partial class SceneChanger
{
    public static SceneChanger? Instance { get; } = new();
    public bool IsLoadComplete => TableManager.String is not null && UserData.Instance is not null;
}
