/*
 * Follows one card across a small bench built by hand, without the game's scene. A tap turns it
 * face up, a drop on empty ground sends it home, and a drop on the burn zone destroys it. The
 * steps build on each other, and each second of running lets the card settle before the next.
 */
using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Hud;

public sealed class CardBenchTests
{
    [Fact]
    public void A_card_is_flipped_then_glides_home_from_nowhere_and_burns_on_the_zone()
    {
        using var game = GameHarness.BootEngineOnly();
        var bench = game.Runtime.Root.AddChild("Bench");
        var camera = bench.AddChild("Camera").Add(new Camera { IsMain = true });
        Collider Zone(float y) => bench.AddChild("Zone", new(0, y)).Add(new RectCollider { IsTrigger = true });
        var hand = bench.Add(new MouseControl { CreateFild = bench, DamageFild = Zone(2), BurnFild = Zone(-2) });
        var card = hand.AddCard().Get<CardControl>()!;
        game.Run(1);

        game.TapAt(Vector2.Zero);
        game.Run(1);
        Assert.False(card.IsBack);

        game.Drag(Vector2.Zero, new(250, 0));
        game.Run(1);
        Assert.Equal(CardControl.State.evade, card.state);
        Assert.InRange(card.Node.Position.Length(), 0, 0.35f);

        // Drag takes canvas points, so the card's place and the burn zone's centre are converted
        // from world points.
        game.Drag(camera.WorldToCanvas(card.Node.Position), camera.WorldToCanvas(new(0, -2)));
        game.Run(1);
        Assert.False(card.Exists());
    }
}
