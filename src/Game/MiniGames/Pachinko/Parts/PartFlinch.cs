namespace LanternRoad.MiniGames.Pachinko;

/// <summary>Makes a part's picture swell, and its glow flare, whenever a ball touches it.</summary>
public sealed class PartFlinch(Node picture, float swell, SpriteRenderer? glow = null)
    : Component, ITriggerListener, IContactListener
{
    private const float Seconds = 0.25f;

    private float _strength;

    public void OnOverlapBegin(Collider other) => _strength = 1;

    public void OnContactBegin(Contact contact) => _strength = 1;

    protected override void OnUpdate()
    {
        _strength = Numbers.MoveTowards(_strength, 0, Clock.Delta / Seconds);
        picture.SetScale(1 + swell * _strength * _strength);
        glow?.Alpha = _strength;
    }
}
