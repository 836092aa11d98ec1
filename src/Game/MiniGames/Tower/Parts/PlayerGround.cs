using GameManager = DashGame.Managers.GameManager;

namespace DashGame;

/// <summary>Grounds the player as soon as it touches a floor.</summary>
public sealed class PlayerGround(CollisionMask groundMask) : Component, IContactListener
{
    // A bump against a platform's end is no floor: the player must stay in the air to catch that end.
    public void OnContactBegin(Contact contact)
    {
        if (contact.Other.Layer.Overlaps(groundMask) && contact.Normal.Y > GameManager.FloorNormalY)
            GameManager.Instance?.inAir = false;
    }
}
