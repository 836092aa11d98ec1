/*
 * Takes the pad's button calls without acting on them, and reports a health of 3.
 */
namespace DashGame.Managers;

public partial class GameManager
{
    /// <summary>
    /// The empty accessors keep no handler, so a subscriber is never called.
    /// </summary>
    public static event Action<int>? PlayerHpChanged { add { } remove { } }
    public static event Action<int, int>? StaminaChanged { add { } remove { } }
    public int PlayerHP => 3;
    public Action? EndGameCb => null;
    public void OnLeftDown() { }
    public void OnLeftUp() { }
    public void OnRightDown() { }
    public void OnRightUp() { }
    public void OnEctsDown() { }
    public void OnEctsUp() { }
}
