namespace LanternRoad.Collection.Story;

/// <summary>The groups of the chat table that the story and the tutorial play.</summary>
internal static class Dialogues
{
    /// <summary>Scene n of the opening story is this plus n.</summary>
    public const int OpeningStory = 10000;

    public const int Welcome = 100000;
    public const int ThisIsTheParty = 100001;
    public const int FirstBoss = 100002;
    public const int NewAlly = 100003;
    public const int AutoFill = 100004;
    public const int SecondBoss = 100005;
    public const int SummonTab = 100006;
    public const int FreeDraw = 100007;
    public const int FirstGear = 100008;
    public const int WearGear = 100009;
    public const int FirstHero = 100010;
    public const int LevelUp = 100011;
    public const int Promotion = 100012;
}
