using GameManager = DashGame.Managers.GameManager;

namespace DashGame;

/// <summary>Hands the player's solid contacts to the manager, which stands elsewhere in the tree.</summary>
public sealed class PlayerContactRelay : Component, IContactListener
{
    public void OnContactBegin(Contact contact) => GameManager.Instance?.OnPlayerContactBegin(contact);

    public void OnContactStay(Contact contact) => GameManager.Instance?.OnPlayerContactStay(contact);
}
