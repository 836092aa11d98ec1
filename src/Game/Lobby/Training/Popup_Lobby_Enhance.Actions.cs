/*
 * Handles taps on the level, promote and party buttons and on a skill row. Levelling and promoting
 * check the price locally, then hand their server steps to Purchases.Run, whose callback ends in
 * Finish. Party changes and skill previews act at once, without Purchases.
 */
namespace LanternRoad.Lobby;

// What the buttons do. Each chain keeps the hero it began with, because the player may leave before the server answers.
public sealed partial class Popup_Lobby_Enhance
{
    private const string DummyHitTrigger = "Hit";
    private const int EffectOrder = 100;
    private const string EffectLayer = "UI";
    private const int ExpTextOffset = 5;
    private const float ExpTextScale = 0.38f;

    private Node _overTheRug = null!;

    private void LevelUp()
    {
        // These three refusals are silent: a purchase under way, no hero on show, or a hero at the
        // level cap.
        if (Purchases.IsBusy || _playerData is not { } hero || Player.IsAtLevelCap(hero.ID))
            return;

        AudioManager.Instance?.PlaySFX(Sounds.Upgrade);
        // A hero that Purchases reports as owed may go on with no potion in stock, so an empty
        // stock must not stop it.
        if (!Purchases.IsOwed(hero.ID) && !Player.HasGoods(1, E_Goods_Type.ExpCard))
        {
            Toast(Texts.NotEnoughToSpend);
            return;
        }

        ShowLevelUpEffects();
        // Read before the purchase runs, because the callback needs the old total as the start of
        // the count.
        var before = Player.GetCardPlayerExp(hero.ID);
        SaveStep grant = answer => Player.SaveAddPlayerExp(hero.ID, ConfigData.AddExp100, false, answer);
        Purchases.Run(hero.ID, [PurchaseChain.Spend(E_Goods_Type.ExpCard, 1)], [grant], isSaved =>
        {
            // The count starts before the redraw, which leaves it running for the same hero.
            if (isSaved && Node.ActiveSelf && _playerData == hero)
                AnimateExpUI(before, Player.GetCardPlayerExp(hero.ID), NextLevelAt(Player.GetCardPlayerExp(hero.ID)));
            Finish(isSaved, E_Mission_ID.ExpPotion);
        });
    }

    /// <summary>The sparkle comes at the tap; the bar waits for the saved experience.</summary>
    private void ShowLevelUpEffects()
    {
        // The effects hang on the figure, so without one the floating text is left out too.
        if (_allyList.Shown is not { } model)
            return;

        foreach (var effect in (VFX_Type[])[VFX_Type.vfx_LevelUp, VFX_Type.buff_Exp2x])
            EffectManager.Instance?.ShowLoopVFX(effect, model.Node)?.SetSorting(EffectOrder, EffectLayer);
        CombatTextManager.Instance?.ShowText(
            CombatTextStyle.Experience, $"Exp+{ConfigData.AddExp100}", ExpTextOffset, ExpTextScale, _overTheRug);
    }

    private void Promote()
    {
        if (Purchases.IsBusy)
            return;

        // Only a hero gets this sound; a companion's redraw goes through OpenUI, which plays its
        // own.
        if (_playerData is not null)
            AudioManager.Instance?.PlaySFX(Sounds.Upgrade);
        if (_playerData is not null && Player.CardPlayerList.TryGetValue(_playerData.ID, out var hero))
        {
            Promote(hero.JumpLevel, hero.Count, (cost, done) => Player.SavePlayerJumpLevel(hero, cost, done));
        }
        else if (_npcData is not null && Player.NpcList.TryGetValue(_npcData.ID, out var npc))
        {
            Promote(npc.JumpLevel, npc.Count, (cost, done) => Player.SaveNpcJumpLevel(npc, cost, done));
        }
    }

    /// <summary>
    /// The rank sets the price, and holding exactly that many copies is enough: at a price of 10,
    /// 10 copies pass and 9 bring the toast. The save delegate is what differs between hero and
    /// companion.
    /// </summary>
    private void Promote(int rank, int copies, Action<int, Action<bool>> save)
    {
        var cost = GameUtil.CalculateCount(rank);
        if (copies < cost)
        {
            Toast(Texts.NotEnoughToSpend);
            return;
        }

        // The server takes the copies and promotes in one step.
        var mission = E_Mission_ID.UpgradePlayerCount;
        // The save is the sole step and the list of grants stays empty, unlike LevelUp, which
        // spends first and grants after.
        Purchases.Run(mission, [answer => save(cost, answer)], [], isSaved => Finish(isSaved, mission));
    }

    /// <summary>
    /// Redraws after a failure too, so that the counters match what the player holds. Redraw does
    /// nothing on a hidden screen, but a success still brings the toast and counts towards the
    /// mission.
    /// </summary>
    private void Finish(bool isSaved, E_Mission_ID mission)
    {
        Redraw();
        if (!isSaved)
            return;

        Toast(Texts.Success);
        Player.UpdateMission(mission, 1, null);
    }

    private void ToggleParty()
    {
        if (_playerData is not { ID: var id })
            return;

        // The screen is redrawn only when the add or removal returns true; otherwise nothing on it
        // changes.
        if (Player.CheckPlayerEquip(id) ? Player.RemovecardEquipList(id) : Player.AddPlayerCardEquipList(id))
            Redraw();
    }

    private void PreviewSkill(Table_Card_Data card)
    {
        if (_allyList.Shown is not { } model)
            return;

        model.PlayAnimation(card.Animation ?? "");
        CombatManager.Instance.trainingDummy.SetTrigger(DummyHitTrigger);
        // Must be set before UpdateInfoText, which reads the skill from this field and keeps the
        // old text when it is null.
        _skillData = card;
        UpdateInfoText(isplayer: true, playerskill: true);
    }
}
