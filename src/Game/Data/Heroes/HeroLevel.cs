namespace LanternRoad.Data;

/// <summary>
/// The one level that every screen shows for a hero: where its experience stands on the curve, the level that unlocks
/// its skills and meets its cap. A hero that has no record yet, such as a recruit of the road, stands at the first.
/// </summary>
public static class HeroLevel
{
    public static int Shown(int heroId) => TableManager.Level.GetLevel(UserData.Instance.GetCardPlayerExp(heroId));

    public static string Label(int heroId) => $"Lv.{Shown(heroId)}";
}
