/*
 * Turns clicks on a button of the skill bar into a preview or a companion's help. OnClick picks
 * UseSkill or UseNpc by ButtonType, and both read touchCount, which UnUse sets back to zero, to
 * tell a first tap from later ones. A companion's second tap goes to CallOn, which applies the
 * buff at once and leaves effects, speech and the camera's return to a chain of callbacks and
 * coroutines.
 */
namespace LanternRoad.Hud;

// What taps do on a button that has been made interactable: preview a skill, or call on a companion.
public sealed partial class SkillButtonLayout
{
    private const float CameraSeconds = 1;
    private const float SweepSeconds = 0.5f;
    private const float BuffEffectSeconds = 0.3f;
    private const float SpeechSeconds = 2;
    private const int FightStation = 3;

    /// <summary>
    /// Taps since the last UnUse. Skill taps keep adding to it, while a companion's first tap
    /// leaves it at 1 until CallOn clears it.
    /// </summary>
    private int touchCount;
    private Tween? progressTween;

    /// <summary>The companion of a button whose <see cref="ButtonType"/> is NPC.</summary>
    public Table_Npc_Data? npcData { get; set; }

    // The rows of a hero's or an item's button, which the bar never shows.
    public Table_CardPlayer_Data? playerData { get; set; }
    public Table_Item_Data? itemData { get; set; }

    /// <summary>Does nothing: items are used from their own screen.</summary>
    public void UseItem(Table_Item_Data? data)
    {
    }

    /// <summary>The first tap shows the preview and a later one hides it. A tap never plays the skill.</summary>
    public void UseSkill(Table_Card_Data? data)
    {
        if ((data ?? cardData) is not { } card)
            return;

        if (touchCount == 0)
        {
            // The selection is announced before the preview opens: the panel is shared, so a
            // selected button that the callback deselects would otherwise close it again through
            // HidePreview.
            onSelect?.Invoke(this);
            ShowPreview(card);
            canUse = User.AbleToUseSkill(card.Index) == 0;
        }
        else if (canUse || touchCount == 1)
        {
            HidePreview();
        }

        touchCount++;
    }

    /// <summary>The first tap lists the companion's buffs and a later one calls on it. Each ends the turn.</summary>
    public void UseNpc(Table_Npc_Data? data)
    {
        if (data is null || User.IsUseNpc(data.ID))
            return;

        // Looked up on each tap because UnUse drops it; CallOn needs it as the receiver of the
        // buff.
        selfCharacter = Combat.CurrentMainAlly(playerID);
        if (touchCount == 0)
        {
            ShowSelected(true);
            infoLayout.SetInfo(data, canUse);
            OpenPreview();
            onEndSkills?.Invoke(this, playerID);
            touchCount++;
        }
        else if (Combat.GetNpc(data.ID) is { } npc)
        {
            CallOn(npc, data);
        }
        else
        {
            // The companion is not in the fight: no sound plays, and touchCount stays at 1, so the
            // next tap tries the call again.
            return;
        }

        AudioManager.Instance.PlaySFX("");
    }

    public void AnimateProgress(float targetFillAmount, float duration, Action? onComplete)
    {
        // An earlier sweep must stop first, or two tweens would drive the same fill and the older
        // one's callback could hide the new sweep.
        progressTween?.Kill();
        progressUI.FillAmount = 0;
        progressTween = progressUI.FillTo(targetFillAmount, duration).Eased(Ease.Linear).OnComplete(onComplete);
    }

    public static Steps WaitThenMoveBack(NpcBase npc)
    {
        yield return Wait.Seconds(SpeechSeconds);
        Combat.MoveCameraToPosition(FightStation, () => npc.GetChatBubble?.ActiveBubble(false));
    }

    private void OnClick()
    {
        if (canUse && ButtonType == ButtonType.NPC)
            UseNpc(npcData);
        else if (canUse && ButtonType == ButtonType.SKILL)
            UseSkill(cardData);
    }

    private void CallOn(NpcBase npc, Table_Npc_Data data)
    {
        // Only the show waits for the camera. The buff and the cooldown below take effect at once,
        // whatever becomes of the camera move.
        CameraManager.Instance.MoveCameraToPosition(
            npc.Node.Position, CameraSeconds, () => CoroutineRunner.Run(ApplyNpcBuffEffectsSequentially(npc, data)));
        selfCharacter?.PlayerStats.UseBuff(data, selfCharacter.ID, npc.Node, selfCharacter.Node, null);
        User.AddNpcCoolTime(data.ID, GameConfig.NpcDelayCount);
        onEndSkills?.Invoke(this, playerID);

        // Must follow UseBuff, since it sets selfCharacter to null. The camera callback above
        // holds only the companion and its row, so it is not affected.
        UnUse();
        canUse = false;
        countText.Text = "-";
        dimUI.SetActive(true);
        progressUI.Node.SetActive(true);
        AnimateProgress(1, SweepSeconds, () => progressUI.Node.SetActive(false));
    }

    public Steps ApplyNpcBuffEffectsSequentially(NpcBase npc, Table_Npc_Data data)
    {
        var message = GameUtil.GetDes(data.Name) + "\n";
        foreach (var type in GameUtil.npcBuffMap.GetValueOrDefault(data.NpcType) ?? [])
        {
            var value = NpcManager.Instance.GetNpcBuff(type, data);
            // Soul buffs are written to the name label, cut to a whole number (12.7 reads 12); the
            // others each add a line to the speech bubble.
            if (type is E_Buff_Type.SoulHero or E_Buff_Type.SoulSkill)
                nameText.Text = GameUtil.GetDes(type, data.NpcType, $"{(int)value}", false);
            else
                message += GameUtil.GetDes(type, data.NpcType, GameUtil.FloatText(value), true) + "\n";
        }

        (float Value, VFX_Type Effect, string Sound)[] flourishes =
        [
            (data.Value1, VFX_Type.buff_Mp, Sounds.Summon1), (data.Value2, VFX_Type.buff_Hp, Sounds.Summon2),
            (data.Value3, VFX_Type.buff_Atk, Sounds.Summon3), (data.Value4, VFX_Type.buff_Shield, Sounds.Summon1),
            (data.Value5, VFX_Type.buff_Critical2, Sounds.Summon3),
        ];
        // Values of zero or less are skipped without a wait, so three positive values delay the
        // speech by 3 × 0.3 = 0.9 seconds.
        foreach (var (_, effect, sound) in flourishes.Where(flourish => flourish.Value > 0))
        {
            EffectManager.Instance.ShowLoopVFX(effect, npc.Node);
            AudioManager.Instance.PlaySFX(sound);
            yield return Wait.Seconds(BuffEffectSeconds);
        }

        npc.ChatBubble(message);
        CoroutineRunner.Run(WaitThenMoveBack(npc));
    }
}
