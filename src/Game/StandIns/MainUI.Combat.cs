/*
 * Plays the heroes' turns automatically. UpdatePlayerSkill notes whose turn it is, and the
 * PlayTurns loop picks that up, pays for a random card within the hero's mana and plays it, with
 * combat.EndTurn as the callback.
 */
namespace LanternRoad.Hud;

public partial class MainUI
{
    /// <summary>
    /// Stands at -1 while no hero waits to act; the loop takes only ids above 0.
    /// </summary>
    int actingHero = -1;
    Routine? standInLoop;

    public bool IsEquipCard => false;
    public void IntroUI(bool active) { }
    public void ShowGoods(bool isactive) { }
    public void ShowBottomUI(bool isshow) { }
    public void ShowBottomSelectCardUI(bool isshow) { }
    public void SetBattleUI() { }
    public void SetTravelUI() { }
    public void ActiveNextPrevButton(bool active) { }
    public void OnUpdatePlayerIndicator(int id) { }
    public void SetStageInfo(Table_StageSub_Data stage) { }
    public void UpdateBuffUI(E_BuffType type) { }
    public void SetCardInfoText(bool isnone) { }
    public void UpdateCardEquipCountText() { }
    public void UpdatePlayerSkill(int id, bool active) => actingHero = id;
    public void StopAutoPlay() => standInLoop?.Stop();

    public void StartAutoPlay()
    {
        // Stops an earlier loop first, so that two never play the same turn.
        StopAutoPlay();
        standInLoop = CoroutineRunner.Run(PlayTurns());
    }

    Steps PlayTurns()
    {
        while (true)
        {
            yield return Wait.Until(() => actingHero > 0);
            yield return Wait.Seconds(0.4f);

            var combat = CombatManager.Instance;
            var hero = combat.CurrentMainAlly(actingHero)!;
            // Cleared before the card is played, so that a hero announced during the action is not
            // wiped out afterwards.
            actingHero = -1;
            var card = hero.PlayerStats.CardDataList.FindAll(row => row.Mana <= hero.PlayerStats.Mana).RandomItem();
            hero.PlayerStats.CalcStats(AttrType.Mana, -card.Mana);
            hero.ActiveTargetUI(CharacterUIType.None);
            var play = new CardActionParameters(card.MinDamage, combat.TargetCharacter, hero, new CardData(card, null, 1, hero.ID), null);
            CardActionProcessor.GetAction(card.CardActionType).DoAction(play, combat.EndTurn);
        }
    }
}
