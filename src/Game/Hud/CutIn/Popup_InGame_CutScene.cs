/*
 * Plays a timed cut-in for a card's hero and then reports back. PlayCutScene sets the art, voice
 * and sweep going, while the Play routine waits out the same Seconds as the sweep, calls onDone
 * and closes the popup.
 */
namespace LanternRoad.Hud;

/// <summary>The hero's art sweeping across the screen before a special skill.</summary>
public sealed partial class Popup_InGame_CutScene : UIBase
{
    private const float Seconds = 1.15f;

    private Routine? _routine;

    public override void ShowPopup() => base.ShowPopup();

    /// <summary>A newer cut-in, or closing the popup, drops <paramref name="onDone"/>.</summary>
    public void PlayCutScene(Table_Card_Data card, Action? onDone)
    {
        ShowPopup();
        // Without a hero there is nothing to show, yet onDone still runs so that the caller can go
        // on.
        if (TableManager.CardPlayer.GetPlayerData(card.PlayerID) is not { } hero)
        {
            onDone?.Invoke();
            ClosePopup();
            return;
        }

        ResourcesLoader.LoadSprite($"Attack_{hero.Path}", art => Icon.Sprite = IconBg.Sprite = art ?? Icon.Sprite);
        if (VoiceOf(hero.ID) is { } voice)
            AudioManager.Instance.PlaySFX(voice);
        Sweep(hero.ElementType, GameUtil.GetDes(card.Name));
        // Left running, the earlier routine would close the popup in the middle of this cut-in.
        _routine?.Stop();
        _routine = StartRoutine(Play(onDone));
    }

    private static string? VoiceOf(int heroId) => heroId switch
    {
        11000 => Sounds.KnightCry,
        11001 => Sounds.WitchCry,
        11002 => Sounds.ArcherCry,
        11003 => Sounds.GuardCry,
        _ => null,
    };

    private Steps Play(Action? onDone)
    {
        AudioManager.Instance.PlaySFX(Sounds.CutIn);
        yield return Wait.Seconds(Seconds);
        Log.Guard(onDone);
        ClosePopup();
    }
}
