namespace LanternRoad.Lobby;

// What the buttons do. Each chain keeps the hero it began with, because the player may leave before the server answers.
public sealed partial class Popup_Lobby_Enhance
{
    private const string DummyHitTrigger = "Hit";
    private const int EffectOrder = 100;
    private const string EffectLayer = "UI";
    private const int ExpTextOffset = 5;
    private const float ExpTextScale = 0.38f;

    /// <summary>Heroes whose potion was paid but whose experience was not stored. Their next level-up is already paid.</summary>
    private readonly HashSet<int> _owedExperience = [];
    private Node _overTheRug = null!;
    private bool _isBusy;

    private static void Toast(int textId) => UIManager.Instance.popup_ToastMessage.ShowToastMessage(GameUtil.GetDes(textId));

    private void LevelUp()
    {
        if (_isBusy || _playerData is not { } hero || Player.IsAtLevelCap(hero.ID))
            return;

        AudioManager.Instance?.PlaySFX(Sounds.Upgrade);
        var isPaid = _owedExperience.Contains(hero.ID);
        if (!isPaid && !Player.HasGoods(1, E_Goods_Type.ExpCard))
        {
            Toast(Texts.NotEnoughToSpend);
            return;
        }

        _isBusy = true;
        if (isPaid)
            GrantExperience(hero, isPaid);
        else
            Player.UpdateGoods(E_Goods_Type.ExpCard, -1, paid => GrantExperience(hero, paid));
    }

    private void GrantExperience(Table_CardPlayer_Data hero, bool isPaid)
    {
        if (!isPaid)
        {
            Finish(false, E_Mission_ID.ExpPotion);
            return;
        }

        var before = Player.GetCardPlayerExp(hero.ID);
        _owedExperience.Add(hero.ID);
        Player.SaveAddPlayerExp(hero.ID, ConfigData.AddExp100, false, isSaved =>
        {
            Finish(isSaved, E_Mission_ID.ExpPotion);
            if (!isSaved)
                return;

            _owedExperience.Remove(hero.ID);
            if (Node.ActiveSelf && _playerData == hero)
                Celebrate(before, Player.GetCardPlayerExp(hero.ID));
        });
    }

    private void Celebrate(int fromExp, int toExp)
    {
        AnimateExpUI(fromExp, toExp, NextLevelAt(toExp));
        if (_allyList.Shown is not { } model)
            return;

        foreach (var effect in (VFX_Type[])[VFX_Type.vfx_LevelUp, VFX_Type.buff_Exp2x])
            EffectManager.Instance?.ShowLoopVFX(effect, model.Node)?.SetSorting(EffectOrder, EffectLayer);
        CombatTextManager.Instance?.ShowText(
            CombatTextStyle.Experience, $"Exp+{ConfigData.AddExp100}", ExpTextOffset, ExpTextScale, _overTheRug);
    }

    private void Promote()
    {
        if (_isBusy)
            return;

        if (_playerData is not null && Player.CardPlayerList.TryGetValue(_playerData.ID, out var hero))
        {
            AudioManager.Instance?.PlaySFX(Sounds.Upgrade);
            Promote(hero.JumpLevel, hero.Count, (cost, done) => Player.SavePlayerJumpLevel(hero, cost, done));
        }
        else if (_npcData is not null && Player.NpcList.TryGetValue(_npcData.ID, out var npc))
        {
            Promote(npc.JumpLevel, npc.Count, (cost, done) => Player.SaveNpcJumpLevel(npc, cost, done));
        }
    }

    private void Promote(int rank, int copies, Action<int, Action<bool>> save)
    {
        var cost = GameUtil.CalculateCount(rank);
        if (copies < cost)
        {
            Toast(Texts.NotEnoughToSpend);
            return;
        }

        _isBusy = true;
        save(cost, isSaved => Finish(isSaved, E_Mission_ID.UpgradePlayerCount));
    }

    private void Finish(bool isSaved, E_Mission_ID mission)
    {
        _isBusy = false;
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

        if (Player.CheckPlayerEquip(id) ? Player.RemovecardEquipList(id) : Player.AddPlayerCardEquipList(id))
            Redraw();
    }

    private void PreviewSkill(Table_Card_Data card)
    {
        if (_allyList.Shown is not { } model)
            return;

        model.PlayAnimation(card.Animation ?? "");
        CombatManager.Instance.trainingDummy.SetTrigger(DummyHitTrigger);
        _skillData = card;
        UpdateInfoText(isplayer: true, playerskill: true);
    }
}
