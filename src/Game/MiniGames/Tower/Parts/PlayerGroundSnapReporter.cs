using GameManager = DashGame.Managers.GameManager;

namespace DashGame;

/// <summary>Lets the manager bring the player's animator down at every contact.</summary>
public sealed class PlayerGroundSnapReporter : Component, IContactListener
{
    public void OnContactBegin(Contact contact) => GameManager.Instance?.TrySnapFromCollisionStay(contact);

    public void OnContactStay(Contact contact) => GameManager.Instance?.TrySnapFromCollisionStay(contact);
}
