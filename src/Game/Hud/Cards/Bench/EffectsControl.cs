/*
 * Plays a short particle flash over a card and changes the card while the flash hides it. Play
 * builds the effect and sets two timers: at 0.25 seconds the card is shown or destroyed, and at 1
 * second the effect removes itself.
 */
using static LanternRoad.Ui.EffectLayers;

namespace LanternRoad.Hud;

/// <summary>The flash in which a card of the drag bench appears or is destroyed.</summary>
public sealed class EffectsControl : Component
{
    public const string Appear = "Create";
    public const string Burn = "Burn";
    public const string Damage = "Damage";

    private const float PeakSeconds = 0.25f;
    private const float LifeSeconds = 1;

    /// <summary>The card that it acts on.</summary>
    public required Node sender { get; init; }

    public static void Play(Node card, string kind)
    {
        var node = new Node(kind).With(new SortingGroup { SortingLayer = SortingLayers.Ui }).WithParticles(kind switch
        {
            Burn => [Glow(Fire, 1.5f), Scatter("Fx_Flame", 10)],
            Damage => [Flash(), Sparks(Blood)],
            _ => [Glow(Sunlight, 1.5f), Shockwave(Gold)],
        });
        var effect = node.Add(new EffectsControl { sender = card });
        // A sibling of the card, not a child, so it still plays while the card is hidden and
        // outlives a destroyed one. The card must therefore have a parent.
        card.Parent!.AddChild(node).Position = card.Position;
        effect.After(PeakSeconds, kind switch { Burn => effect.OnBurn, Damage => effect.OnDamage, _ => effect.ShowSender });
        effect.After(LifeSeconds, effect.OnDead);
    }

    public void ShowSender() => sender.SetActive(true);

    public void OnDamage() => sender.Destroy();

    public void OnBurn() => sender.Destroy();

    public void OnDead() => Node.Destroy();
}
