namespace LanternRoad.ContentBuilder.Tables;

/// <summary>The rules of the dialogues.</summary>
public static class DialogueChecks
{
    private const int FirstTutorialGroup = 100000;
    private const int TutorialGroups = 13;
    private const int EmptyCageGroup = 1000;

    /// <summary>The intro's events are cued by the number of lines that are left.</summary>
    private static readonly (int Group, int FewestLines)[] Intro = [(10001, 4), (10002, 7), (10003, 1)];

    public static void Run(TableContent content)
    {
        var (tables, chat) = (content.Tables, content.Tables.o_String_Chat);
        foreach (var (group, fewestLines) in Intro)
            content.Require(chat, chat.GetChatData(group).Count >= fewestLines,
                $"the intro's dialogue {group} needs {fewestLines} lines");

        int[] scripted =
        [
            .. Intro.Select(scene => scene.Group), .. Enumerable.Range(FirstTutorialGroup, TutorialGroups),
            ConfigData.MainCharacterChat_11001, ConfigData.MainCharacterChat_11002,
        ];
        foreach (var group in scripted.Append(EmptyCageGroup))
            content.RequireDialogue(chat, group);

        // On the road the speakers are whoever stands there; in a scripted dialogue each line names its own.
        HashSet<int> onTheRoad =
        [
            .. tables.o_Npc.Rows.Select(npc => npc.ChatIndex),
            .. tables.o_Stage.Rows.Where(enemy => enemy.type == EnemyType.Boss).Select(boss => boss.Name),
        ];

        var pleas = tables.o_Npc.Rows.Where(Table_Npc.IsListed).ToList();
        var bosses = StageChecks.Chapters.Select(chapter => tables.o_Stage.GetStageData(chapter, EnemyType.Boss))
            .OfType<Table_Stage_Data>().ToList();

        // A dialogue that two speakers share plays one's lines for the other, and may wake the other's script.
        var owners = scripted.Append(EmptyCageGroup).Select(group => (Group: group, At: (object)chat))
            .Concat(pleas.Select(npc => (Group: npc.ChatIndex, At: (object)npc)))
            .Concat(bosses.Select(boss => (Group: boss.Name, At: (object)boss)));
        foreach (var shared in owners.GroupBy(owner => owner.Group).Where(group => group.Count() > 1))
            content.Require(shared.Last().At, false, $"the dialogue {shared.Key} would be spoken by two");
        foreach (var line in chat.Rows)
        {
            content.RequireText(line, line.ChatIndex);
            content.Require(line, line.ChatType != E_ChatType.Select, "a Select line only makes the player wait");
            if (onTheRoad.Contains(line.ChatGroup))
                content.Require(line, line.ChatPath == null, "the dialogue of a companion or boss must leave ChatPath empty");
            if (scripted.Contains(line.ChatGroup))
            {
                content.RequireText(line, line.ChatName);
                content.RequirePicture(line, line.ChatPath);
            }
        }
    }
}
