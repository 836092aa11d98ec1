/*
 * Checks that heroes can be recruited, fight, level up and be upgraded. Run first tests every hero
 * row, then the rows that GetAllCardPlayer returns for heroes in play, then the level sequence of
 * heroes with several rows; skills, level bands and upgrades follow. The private methods share no
 * state: each reads the tables from the content object and reports to it. A rule for a single row
 * belongs in CheckHero, one that needs the hero's skills in CheckHeroInPlay.
 */
namespace LanternRoad.ContentBuilder.Tables;

/// <summary>The rules of the heroes, their skills, their levels and their upgrades.</summary>
public static class HeroChecks
{
    private const int TopTier = 5;

    public static void Run(TableContent content)
    {
        var tables = content.Tables;
        foreach (var hero in tables.o_CardPlayer.Rows)
            CheckHero(content, hero);
        foreach (var hero in tables.o_CardPlayer.GetAllCardPlayer())
            CheckHeroInPlay(content, hero);
        // A hero with a single row is left out, so the demand for a top LevelCount does not apply
        // to it.
        foreach (var rows in tables.o_CardPlayer.Rows.GroupBy(hero => hero.ID).Where(rows => rows.Count() > 1))
            CheckLevelRows(content, [.. rows]);
        content.Require(tables.o_CardPlayer, tables.o_CardPlayer.GetAllCardPlayer().Count >= GameConfig.MaxEquipCount,
            $"a party has {GameConfig.MaxEquipCount} places, and needs as many heroes in play");
        // These two numbers are hero IDs here and dialogue groups in DialogueChecks, so a change
        // to either must suit both tables.
        content.RequireHero(tables.o_CardPlayer, ConfigData.MainCharacterChat_11001);
        content.RequireHero(tables.o_CardPlayer, ConfigData.MainCharacterChat_11002);
        foreach (var card in tables.o_Card.Rows)
            CheckSkill(content, card);
        // Only the Level 0 row of a hero enters the draw; otherwise a hero with three rows would
        // be weighed three times.
        content.RequireOdds(tables.o_CardPlayer, hero => hero.Probablity,
            hero => Table_CardPlayer.IsListed(hero) && hero.Level == 0, 1);

        foreach (var band in tables.o_Level.Rows)
            content.Require(band, band.Level_1 > 0, "Level_1 must be above 0");
        // This asks for the highest level open at JumpLevel 0, and 1 is not enough, since a new
        // hero could not rise above it.
        content.Require(tables.o_Level, tables.o_Level.GetMaxLevel(0) > 1,
            "a new hero could gain no level: add a band of JumpLevel 0");
        CheckUpgrades(content);
    }

    private static void CheckHero(TableContent content, Table_CardPlayer_Data hero)
    {
        content.RequireText(hero, hero.Name);
        content.Require(hero, hero.ID > GameConfig.MaxEquipCount, "a hero's ID must lie above the numbers of the party slots");
        content.Require(hero, hero is { Hp: > 0, Mana: > 0, PurchaseValue: > 0 }, "Hp, Mana and PurchaseValue must be above 0");
        content.Require(hero, hero.Tier is >= 0 and <= TopTier, $"Tier must be 0 to {TopTier}");

        int[] gear = [hero.Equip_0, hero.Equip_1, hero.Equip_2, hero.Equip_3, hero.Equip_4, hero.Equip_5];
        content.RequireOptionalRows(hero, content.Tables.o_Equipments, gear);
        // An unused Equip cell is 0, so the largest of the six tells whether any slot is filled.
        content.Require(hero, gear.Max() >= TableContent.FirstId, "the hero's page needs at least one Equip");
        // Zero means that the hero has no dialogue, which is allowed.
        if (hero.ChatIndex != 0)
            content.RequireDialogue(hero, hero.ChatIndex);
    }

    private static void CheckHeroInPlay(TableContent content, Table_CardPlayer_Data hero)
    {
        content.RequireFigure(hero, hero.Path);
        content.RequirePicture(hero, "Attack_" + hero.Path);
        content.Require(hero, hero.Level == 0, "a hero's first row must be of Level 0");

        // Only cards with lockskill set count from here on, both towards the limit of the bar and
        // towards the skills that the hero must have.
        var skills = content.Tables.o_Card.GetCardList(hero.ID).FindAll(card => card.lockskill);
        content.Require(hero, skills.Count <= Table_Card.SkillBarSize,
            $"the skill bar holds only {Table_Card.SkillBarSize} skills");
        content.Require(hero, skills.Exists(card => card.CutScene), "without a CutScene skill the hero never spends stamina");
        // One and the same card has to meet all three conditions. With 30 Mana, a level 0 attack
        // that costs 40 does not help, even if a cheaper heal exists.
        content.Require(hero,
            skills.Exists(card => card is { CardActionType: CardActionType.Attack, PlayerLevel: 0 } && card.Mana <= hero.Mana),
            "the hero needs an affordable attack of PlayerLevel 0");
    }

    /// <summary>
    /// A hero at an experience that every row's LevelCount reaches falls back to its first row, so the last row's must
    /// be out of reach.
    /// </summary>
    private static void CheckLevelRows(TableContent content, List<Table_CardPlayer_Data> rows)
    {
        // Rows are taken in table order and the first has no predecessor to exceed. LevelCounts of
        // 100, 300 and int.MaxValue pass; 100, 100 fails at the second row, because equal values
        // are no growth.
        foreach (var (position, row) in rows.Index())
        {
            content.Require(row, row.Level == position, $"the rows of a hero must be of Level 0, 1, 2 ...: this one of {position}");
            content.Require(row, position == 0 || row.LevelCount > rows[position - 1].LevelCount,
                "LevelCount must grow from row to row");
        }
        content.Require(rows[^1], rows[^1].LevelCount == int.MaxValue,
            $"the LevelCount of a hero's last row must be {int.MaxValue}, or that level falls back to the first row");
    }

    private static void CheckSkill(TableContent content, Table_Card_Data card)
    {
        content.RequirePlainText(card, card.Name);
        content.RequirePicture(card, card.Path_Icon);
        content.RequireHero(card, card.PlayerID);
        content.Require(card, card.Index >= 1 && card.Index == card.ID, "Index must equal ID and be above 0");
        // Skills keep out of the same id range as gear, so the test and its message are borrowed
        // from ItemChecks.
        content.Require(card, !ItemChecks.IsInstanceId(card.Index), ItemChecks.InstanceIdReason);
        content.Require(card, card.MinDamage <= card.MaxDamage, "MinDamage is above MaxDamage");
        content.Require(card, card.CardActionType is CardActionType.Attack or CardActionType.Heal,
            "only Attack and Heal end a turn");
        // The clip is looked up under the hero's Path, so a card without a hero is skipped here;
        // RequireHero above has already dealt with it. Only an attack's clip is asked to strike.
        if (content.Tables.o_CardPlayer.GetPlayerData(card.PlayerID) is { } hero)
            content.RequireClip(card, hero.Path, card.Animation, strikes: card.CardActionType == CardActionType.Attack);
        if (card.CutSceneAudio != null)
            content.RequireSound(card, card.CutSceneAudio);
    }

    private static void CheckUpgrades(TableContent content)
    {
        var (upgrades, buffs) = (content.Tables.o_Upgrade, content.Tables.o_Buff);
        // The list works both ways: each kind in it must have a row of StartLevel 0, and no row
        // may be of a kind outside it. A newly supported kind has to be added here together with
        // its row.
        E_Buff_Type[] working =
            [E_Buff_Type.Power, E_Buff_Type.Critical, E_Buff_Type.CriticalPer, E_Buff_Type.Health, E_Buff_Type.Mana];
        foreach (var type in working)
            content.Require(upgrades, upgrades.GetUpgrade(type, 0) != null, $"{type} needs a row of StartLevel 0");
        foreach (var upgrade in upgrades.Rows)
        {
            content.RequireText(upgrade, upgrade.Name);
            content.RequireText(upgrade, upgrade.Desc);
            content.Require(upgrade, upgrade.BuyPrice > 0, "BuyPrice must be above 0");
            content.Require(upgrade, working.Contains(upgrade.BuffType), $"{upgrade.BuffType} would be paid for and do nothing");
        }

        // E_BuffType is a different enum from the E_Buff_Type used above, and belongs to the
        // o_Buff table.
        foreach (var type in (E_BuffType[])[E_BuffType.LevelUp, E_BuffType.Run, E_BuffType.Auto])
            content.Require(buffs, buffs.GetBuffData(type) != null, $"the {type} button needs a row");
    }
}
