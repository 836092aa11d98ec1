/*
 * Names clips for AudioManager, which uses them as exact, case-sensitive keys. Music and ambience
 * are looked up among the clips of the music folder, and PlaySFX looks among those of the effects
 * folder. A name without a loaded clip plays nothing and raises no error, so a value here must
 * change together with its clip. The values must stay constants, because PlayBGM matches two of
 * them in a pattern.
 */
namespace LanternRoad.Ui;

/// <summary>The names of the clips that code plays. Voices, thunder and the effects' own clips are named by rule.</summary>
public static class Sounds
{
    // Music. The first two each stand for three pieces.
    public const string TravelMusic = "BGM";
    /// <summary>
    /// PlayBGM adds a drawn number, giving for example "BGM_Battle_1". CheckClipName looks for a
    /// part of the name, so asking for "BGM" is also true during battle or boss music.
    /// </summary>
    public const string BattleMusic = "BGM_Battle";
    /// <summary>
    /// Also one of the travel pieces: TravelMusic becomes this when 0 is drawn. Asked for by this
    /// name, it plays without a draw.
    /// </summary>
    public const string MainTheme = "BGM_0";
    public const string BossMusic = "BGM_Boss";

    // Ambience
    public const string Forest = "Forest Day";
    /// <summary>
    /// PlayBackground finds ambience in the same table as the music, though its volume follows the
    /// effects.
    /// </summary>
    public const string Wind = "Wind Day";
    public const string Rain = "Forest Day Rain";

    // Interface
    public const string Click = "mine 1";
    public const string Chat = "chatSound";
    /// <summary>
    /// StartFadeInOut plays this too, without restarting it if it is already sounding.
    /// </summary>
    public const string CardHover = "Hover_Card_v1_wav";
    public const string CardMove = "Move_Card_v4_wav";
    public const string CardFlick = "Move_Card_v2";
    public const string CardDraw = "Draw_Card_v2_wav";
    public const string CardReveal = "Draw_Card_v3_wav";
    public const string CardDeal = "Draw_Card_v4_wav";
    public const string CardsDrop = "Drop_Cards_v1_variation_01_wav";
    public const string ChestOpen = "Chest Open 2";
    public const string NewItem = "NewItem";
    public const string Upgrade = "UpgradeSound";
    public const string StartGame = "Girl_4_StartGame";
    public const string Horse = "Horse";
    public const string Victory = "Victory_v2_wav";
    public const string Defeat = "Defeat_v2_wav";

    // Combat
    public const string Fanfare = "Victory_v2";
    /// <summary>
    /// The fanfare above and Victory differ only by the ending "_wav", and are separate keys.
    /// </summary>
    public const string Bow = "Bow Attack 1";
    public const string Dash = "Dash";
    public const string Spell = "Spell";
    public const string CutIn = "CutIn";
    public const string Summon1 = "Summon_Card_v1";
    public const string Summon2 = "Summon_Card_v2";
    public const string Summon3 = "Summon_Card_v3";
    public const string KnightCry = "Girl_2_Special1";
    public const string WitchCry = "Girl_1_Magic2";
    public const string ArcherCry = "Girl_5_Dash1";
    public const string GuardCry = "Men_Special4";

    // Mini-games
    public const string GirlRun = "Girl_2_Run";
    public const string GirlDash = "Girl_2_Dash";
    public const string GirlHit = "Girl_1_Hit1";
    public const string GirlBump = "Girl_2_Hit1";
    public const string GirlDeath = "Girl_4_Death";
    public const string SpellImpact = "Spell Impact 3";
    public const string SwordImpact = "Sword Impact Hit 1";
    public const string FireSpray = "Firespray 2";
    public const string Vampire = "Vampire_v2_wav";
    public const string Jump = "FGHTMisc_Anime Jump 2";
    public const string Swing = "FGHTClth_Anime Swing 2";
    public const string Whoosh = "Whoosh";
    /// <summary>
    /// The number is part of the clip's name here; PlaySFX draws no variants.
    /// </summary>
    public const string Land = "Land_0";
    public const string HeavyLand = "Land_1";
    public const string Splat = "Splat";
}
