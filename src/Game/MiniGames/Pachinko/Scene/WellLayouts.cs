using static LanternRoad.Data.E_SoulPoint;

namespace LanternRoad.MiniGames.Pachinko;

/// <summary>The boards, of which each game draws one. The top row is the player's choice; the rest is luck and the bucket.</summary>
internal static class WellLayouts
{
    public static Node[] All() => [TwinFalls(), Mill(), ToadstoolRing(), Ferry()];

    private static Node TwinFalls() => new WellBuilder("Twin falls")
        .Dye(Green, -0.8f, 1).Bumper(0, 1).Dye(Red, 0.8f, 1)
        .Multiplier(3, -0.95f, 0.2f).Mystery(0, 0.2f).Multiplier(3, 0.95f, 0.2f)
        .Multiplier(3, -0.5f, -0.6f).Multiplier(3, 0.5f, -0.6f)
        .Multiplier(4, 0, -1.4f, travel: 0.8f)
        .Bomb(-1.3f, -0.95f).Bomb(1.3f, -0.95f)
        .Funnel(-2.05f)
        .WithPegs();

    private static Node Mill() => new WellBuilder("Mill")
        .Dye(Red, -0.95f, 1).Multiplier(3, 0, 1).Dye(Green, 0.95f, 1)
        .Paddle(0, 0.25f, 110).Multiplier(3, -0.98f, 0.2f).Multiplier(3, 0.98f, 0.2f)
        .Dye(Green, -0.45f, -0.6f).Dye(Red, 0.45f, -0.6f)
        .Paddle(-0.95f, -1.2f, -130).Paddle(0.95f, -1.2f, 130).Multiplier(5, 0, -1.4f)
        .Bomb(0, -1.85f, travel: 0.6f)
        .Funnel(-2.05f)
        .WithPegs();

    private static Node ToadstoolRing() => new WellBuilder("Toadstool ring")
        .Dye(Green, -0.95f, 1).Dye(Red, 0, 1).Dye(Green, 0.95f, 1)
        .Multiplier(4, 0, 0.6f, travel: 0.9f)
        .Mystery(-1.1f, -0.1f).Bumper(0, -0.1f).Mystery(1.1f, -0.1f)
        .Toadstool(-1.15f, -0.85f).Toadstool(1.15f, -0.85f).Bomb(0, -0.8f)
        .Multiplier(3, -0.45f, -1.4f).Multiplier(3, 0.45f, -1.4f)
        .Dye(Gray, -1.1f, -2.1f).Dye(Gray, 1.1f, -2.1f)
        .WithPegs();

    private static Node Ferry() => new WellBuilder("Ferry")
        .Multiplier(2, -0.95f, 1).Mystery(0, 1).Multiplier(2, 0.95f, 1)
        .Dye(Red, -0.78f, 0.2f, travel: 0.3f).Dye(Green, 0.78f, 0.2f, travel: -0.3f)
        .Multiplier(5, 0, -0.6f, travel: -0.95f)
        .Bumper(-1.05f, -1.2f).Multiplier(3, 0, -1.4f).Bumper(1.05f, -1.2f)
        .Funnel(-2.05f)
        .WithPegs();
}
