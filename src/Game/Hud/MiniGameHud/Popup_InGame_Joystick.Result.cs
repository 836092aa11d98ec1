namespace LanternRoad.Hud;

// The result panel, and the bonus that it pays on top of the souls gathered in play.
public sealed partial class Popup_InGame_Joystick
{
    private const float Percent = 100;

    private Action? _endGame;

    /// <summary>Pays the bonus at every call, so a game reports its end once.</summary>
    /// <param name="clear">The game was won.</param>
    /// <param name="gameType">The companions' buff that belongs to the game.</param>
    /// <param name="tally">The souls gathered, which the game has already credited.</param>
    /// <param name="endGame">Runs when a runner's result is confirmed.</param>
    public void GameoverUI(bool clear, E_Buff_Type gameType, Dictionary<E_SoulPoint, int> tally, Action? endGame)
    {
        ForceReleaseAllHeldInputs();
        AudioManager.Instance.PlaySFX(clear ? Sounds.Victory : Sounds.Defeat);
        AudioManager.Instance.PlayBGM(Sounds.TravelMusic);
        _endGame = endGame;
        ShowResult(clear);

        var npcBonus = NpcManager.Instance.GetAllBuff(gameType);
        float winBonus = clear ? ConfigData.WinBuff : 0;
        text_1.Text = TallyLine(tally.GetValueOrDefault(E_SoulPoint.Green), npcBonus + winBonus);
        text_2.Text = TallyLine(tally.GetValueOrDefault(E_SoulPoint.Red), npcBonus + winBonus);
        text_3.Text = RunTexts.Format(Texts.WinBonusPercent, $"{winBonus:N0}");
        text_4.Text = RunTexts.Format(Texts.CompanionBonusPercent, $"{npcBonus:N0}");
        foreach (var (soul, count) in tally)
        {
            PayBonus(soul, npcBonus * count / Percent);
            PayBonus(soul, winBonus * count / Percent);
        }

        var companions = GameCompanions.OwnedAnd(UserData.Instance.NpcTempData);
        SetNpcInven(companions.GetValueOrDefault(GameUtil.GetConvertGameType(gameType)));
    }

    public void SetNpcInven(List<Table_Npc_Data>? npcs)
    {
        invenUILayouts.Show(InvenUIPrefab, npcs ?? [], (cell, npc) => cell.SetNpcUI(npc, select: null));
        _companionShelf.SetActive(npcs is { Count: > 0 });
    }

    private static string TallyLine(int count, float bonusPercent) => $"+{count:N0}(+{bonusPercent * count / Percent:N0})";

    private static void PayBonus(E_SoulPoint soul, float amount)
    {
        if (amount > 0)
            UserData.Instance.UpdateSoulGoods(soul, (int)amount);
    }
}
