/*
 * Accepts requests for effects and floating text and shows neither; the shared Instance is null.
 */
namespace LanternRoad.Hud;

public enum FxType { Attack, Heal, Poison, Block, Str, Buff, Stun }

public partial class FxManager
{
    public static FxManager? Instance => null;

    public void PlayFx(Node target, FxType type) { }
    public void SpawnFloatingText(Node target, string text, int xDir, int yDir) { }
}
