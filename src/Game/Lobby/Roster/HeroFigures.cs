namespace LanternRoad.Lobby;

/// <summary>Turns a hero's combat figure into one that only poses.</summary>
public static class HeroFigures
{
    /// <summary>A pooled figure may come straight from a fight: dimmed, turned round or with its bars on.</summary>
    public static void StandDown(this AllyBase hero)
    {
        hero.BuildCharacterCardUI();
        hero.SetShader(false);
        hero.FaceRight();
        hero.ActiveTargetUI(CharacterUIType.None);
        hero.ActiveFeedback(false);
    }
}
