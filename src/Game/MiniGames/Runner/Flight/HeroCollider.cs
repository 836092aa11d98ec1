namespace LanternRoad.MiniGames.Runner;

/// <summary>Decides what a solid contact does to the hero: a fast one smashes what can be smashed, and all else kills.</summary>
public sealed class HeroCollider(Hero hero) : Component, IContactListener
{
    public void OnContactBegin(Contact contact)
    {
        if (hero.IsDashing && contact.Other.Node.Get<Destructible>() is { } destructible)
            destructible.Destroy();
        else
            hero.GameOver(contact);
    }
}
