/*
 * Fills in the texts, pictures and button states for the hero or companion on show. ShowHero and
 * ShowNpc read the player's current numbers and share ShowPromotion and ShowLevelButton. Both
 * write to the same widgets, so whatever one of them sets the other has to set or hide, or traces
 * of the previous figure remain.
 */
namespace LanternRoad.Lobby;

// The numbers and labels of whoever is shown.
public sealed partial class Popup_Lobby_Enhance
{
    private const string EnoughColor = "#FFFFFF";
    private const string ShortColor = "#FF0000";

    /// <summary>Fills the detail text with the hero's stats, the skill last tried, or the companion's slots.</summary>
    public void UpdateInfoText(bool isplayer, bool playerskill)
    {
        // The flags pick the text, but the matching field must be set as well; otherwise the
        // result is null and the old text stays. For a companion the second flag makes no
        // difference.
        var details = (isplayer, playerskill) switch
        {
            (false, _) when _npcData is { } npc => RosterTexts.NpcSlots(npc, separator: ""),
            (true, false) when _playerData is { } hero => RosterTexts.HeroStats(hero),
            (true, true) when _skillData is { } skill => Format(Texts.SkillSummary,
                GameUtil.GetDes(skill.Name), skill.MinDamage, skill.Mana, skill.Critical, skill.CriticalPercentage),
            _ => null,
        };
        skillText.Text = details ?? skillText.Text;
    }

    private void ShowHero(Table_CardPlayer_Data hero)
    {
        var exp = Player.GetCardPlayerExp(hero.ID);
        var atCap = Player.IsAtLevelCap(hero.ID);
        nameText.Text = RosterTexts.NameAndTier(hero);
        typeText.Text = GameUtil.GetElementDesc(hero.ElementType);
        typeImage.Sprite = ResourcesLoader.LoadGoodsSprite(hero.ElementType);
        typeImage.Node.SetActive(true);
        levelText.Text = HeroLevel.Label(hero.ID);
        // While a count runs, its next step overwrites this value, and it ends on the same total
        // and threshold.
        ShowExp(exp, NextLevelAt(exp));
        ShowPromotion(hero.Path, Player.GetPlayerJump(hero.ID), Player.GetPlayerJumpCount(hero.ID));
        // A hero at the cap gets an unusable button without the lock; the lock is kept for
        // companions, who have no experience to raise.
        ShowLevelButton(usable: !atCap, locked: false);
        levelInfoObj.SetActive(atCap);
        equipBtn.ButtonText.Text = RosterTexts.PartyAction(Player.CheckPlayerEquip(hero.ID));
        equipBtn.ButtonText_Sub.Text = "";
        equipBtn.SetUsable(true);
    }

    private void ShowNpc(Table_Npc_Data npc)
    {
        var rank = Player.GetNpcLevel(npc.ID);
        nameText.Text = $"{GameUtil.GetDes(npc.Name)} Lv.{rank}";
        typeText.Text = "";
        typeImage.Node.SetActive(false);
        levelText.Text = "-";
        // A hero's count would otherwise go on writing its numbers over the companion's bar.
        StopExpAnimation();
        // One of one fills the bar. ShowExp also writes the text, so the dash has to come after
        // it.
        ShowExp(1, 1);
        expText.Text = "exp -";
        ShowPromotion(npc.Path, rank, Player.GetNpcJumpCount(npc.ID));
        ShowLevelButton(usable: false, locked: true);
        levelInfoObj.SetActive(false);
        equipBtn.ButtonText.Text = "  -";
        equipBtn.ButtonText_Sub.Text = "";
        equipBtn.SetUsable(false);
    }

    private void ShowPromotion(string? portrait, int rank, int copies)
    {
        // The same price as in Promote, which tests it again at the tap. With 7 copies and a price
        // of 10 the button reads 7/10, with the 7 in red, and turns dark; at 10 it is white on
        // green.
        var cost = GameUtil.CalculateCount(rank);
        StartLayout.SetUI(rank);
        jumpInfoText.Text = Format(Texts.PromotionCopies, copies, cost);
        resourceImage.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Portraits, portrait ?? "");
        resourceText.Text = $"{cost}";
        upgradeBtn.ShowIcon(resourceImage.Sprite);
        upgradeBtn.ButtonText.Text = $"{RosterTexts.Tinted(copies < cost ? ShortColor : EnoughColor, copies)}/{cost}";
        upgradeBtn.SetStyle(copies < cost ? ButtonStyle.Dark : ButtonStyle.Green);
    }

    private void ShowLevelButton(bool usable, bool locked)
    {
        // The label is the stock of potions, which is shown for a companion too.
        levelBtn.ButtonText.Text = $"{Player.GetGoods(E_Goods_Type.ExpCard)}";
        levelBtn.InfoObj.SetActive(locked);
        levelBtn.SetUsable(usable);
    }
}
