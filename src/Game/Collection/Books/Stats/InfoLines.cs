namespace LanternRoad.Collection;

/// <summary>Fills a list of lines with what there is to know of a hero or a companion.</summary>
public static class InfoLines
{
    /// <summary>An element line and four stats come before a hero's skills.</summary>
    public const int FirstSkill = 5;

    public const int HeroLineCount = FirstSkill + Table_Card.SkillBarSize;
    public const int NpcLineCount = 6;

    public static Node[] Make(int count, out List<CommonLayout> lines)
    {
        var plates = Kit.Repeat(count, out lines, index => CommonLayout.Create(
            count == HeroLineCount && index >= FirstSkill ? CellShape.Skill : CellShape.Row));
        return [.. plates.Select(plate => plate.Pad(12, 7, 18, 13))];
    }

    /// <summary>A hero's lines, with a note over the skills that tells their two critical figures apart.</summary>
    public static Node[] MakeForHero(out List<CommonLayout> lines)
    {
        var nodes = Make(HeroLineCount, out lines);
        return [.. nodes[..FirstSkill], Kit.Paragraph(Texts.CriticalLegend).Font(Theme.CaptionSize), .. nodes[FirstSkill..]];
    }

    public static void ShowStats(List<CommonLayout> lines, Table_CardPlayer_Data hero)
    {
        lines[0].SetUI(hero.ElementType, hero.ElementPower);
        E_Buff_Type[] stats = [E_Buff_Type.Mana, E_Buff_Type.Health, E_Buff_Type.Shield, E_Buff_Type.Doge];
        foreach (var (index, kind) in stats.Index())
            lines[index + 1].SetUI(kind, BaseValue(hero, kind), true, UserData.Instance.GetMainSkillLevel(hero.ID, kind));
    }

    public static void ShowSkills(List<CommonLayout> lines, Table_CardPlayer_Data hero)
    {
        foreach (var (line, skill) in lines.Skip(FirstSkill).Zip(TableManager.Card.GetCardList(hero.ID)))
            line.SetUI(skill);
    }

    public static void ShowBuffs(List<CommonLayout> lines, Table_Npc_Data npc)
    {
        lines.HideAll();
        lines[0].SetUI(npc.BuffTarget, npc);
        var slots = GameUtil.npcBuffMap.GetValueOrDefault(npc.NpcType) ?? [E_Buff_Type.Stamina];
        foreach (var (line, kind) in lines.Skip(1).Zip(slots))
            line.SetUI(kind, npc);
    }

    public static int BaseValue(Table_CardPlayer_Data? hero, E_Buff_Type kind) => kind switch
    {
        E_Buff_Type.Mana => hero?.Mana,
        E_Buff_Type.Health => hero?.Hp,
        E_Buff_Type.Shield => hero?.Shield,
        E_Buff_Type.Doge => hero?.Doge,
        _ => 0,
    } ?? 0;
}
