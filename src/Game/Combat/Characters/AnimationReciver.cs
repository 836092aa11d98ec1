/*
 * Routes each named clip event to one call on the combatant or the audio manager, and ignores a
 * name that matches no case.
 */
namespace LanternRoad.Combat;

/// <summary>Sits beside a combatant's animator and turns the events of its clips into attacks, moves and sounds.</summary>
public sealed class AnimationReciver(CharacterBase characterBase) : Component, IClipListener
{
    public void OnClipEvent(ClipEvent clipEvent)
    {
        switch (clipEvent.Name)
        {
            case "Atk_Pos0" or "Atk_Pos1" or "Atk_Pos2" or "Atk_Pos3":
                // The name's last digit is the anchor index: "Atk_Pos2" gives '2' - '0' = 2.
                Attack(clipEvent.Text, clipEvent.Name[^1] - '0');
                break;
            case "Atk_PosTarget":
                Attack(clipEvent.Text, CharacterBase.AtTarget);
                break;
            case "MoveToTarget":
                characterBase.MoveToTarget(clipEvent.Number);
                break;
            case "TeleportToTarget":
                characterBase.TeleportToTarget(clipEvent.Number);
                break;
            case "PlaySfx":
                AudioManager.Instance.PlaySFX(clipEvent.Text);
                break;
            // While IsUpdate is false this matches nothing, so the spell is silent; PlaySfx has no
            // such condition.
            case "PlaySpell" when characterBase.IsUpdate:
                characterBase.PlaySpellSfx(clipEvent.Text);
                break;
            case "SpecialCB":
                characterBase.SpecialEvenCB();
                break;
        }
    }

    /// <summary>
    /// Until the combatant has stats with an OnAttack handler, the event is dropped without an
    /// error.
    /// </summary>
    private void Attack(string effect, int anchor) => characterBase.CharacterStats?.OnAttack?.Invoke(effect, anchor);
}
