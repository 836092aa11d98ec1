/*
 * Lists the boards as chains of builder calls. Positions are measured from the middle of the well,
 * with the walls at 1.55 to either side, the mouth at 2.06 and the bucket at -2.52. Each chain
 * ends with WithPegs, which needs the parts in place and returns the node. A multiplier's first
 * number counts added balls, so a 4 turns one ball into five.
 */
using static LanternRoad.Data.E_SoulPoint;

namespace LanternRoad.MiniGames.Pachinko;

/// <summary>The boards, of which each game draws one. Aim decides the top row; the rest is luck and the bucket.</summary>
internal static class WellLayouts
{
    public static Node[] All() => [TwinFalls(), Mill(), ToadstoolRing(), Ferry()];

    /// <summary>
    /// One ball through a 4, another 4 and the 7 can become 5 * 5 * 8 = 200, just the default
    /// maxActiveBalls, at which gates stop adding.
    /// </summary>
    private static Node TwinFalls() => new WellBuilder("Twin falls")
        .Dye(Green, -0.7f, 1).Bumper(0, 1).Dye(Red, 0.7f, 1)
        .Multiplier(4, -0.95f, 0.2f).Multiplier(3, 0, 0.2f).Multiplier(4, 0.95f, 0.2f)
        .Multiplier(4, -0.55f, -0.6f).Multiplier(4, 0.55f, -0.6f)
        .Bomb(-1.3f, -0.95f).Bomb(1.3f, -0.95f)
        .Multiplier(7, 0, -1.4f, travel: 0.7f)
        .Funnel(-2.05f)
        .WithPegs();

    /// <summary>
    /// The lower paddles turn opposite ways, left clockwise and right counter-clockwise, so their
    /// upper sides sweep towards the middle.
    /// </summary>
    private static Node Mill() => new WellBuilder("Mill")
        .Dye(Red, -0.95f, 1).Multiplier(2, 0, 1).Dye(Green, 0.95f, 1)
        .Multiplier(5, -0.98f, 0.3f).Paddle(0, 0.25f, 110).Multiplier(5, 0.98f, 0.3f)
        .Bomb(-1.3f, -0.3f).Dye(Green, -0.43f, -0.45f).Dye(Red, 0.43f, -0.45f).Bomb(1.3f, -0.3f)
        .Paddle(-0.95f, -1, -130).Multiplier(3, 0, -1).Paddle(0.95f, -1, 130)
        .Multiplier(3, -0.45f, -1.7f).Multiplier(3, 0.45f, -1.7f)
        .Funnel(-2.05f)
        .WithPegs();

    /// <summary>
    /// The toadstools stand at -0.8, so the Multiplier gates at 0.55 are 1.35 above them and the
    /// others lie below.
    /// </summary>
    private static Node ToadstoolRing() => new WellBuilder("Toadstool ring")
        .Dye(Green, -0.85f, 1).Dye(Red, 0, 1).Dye(Green, 0.85f, 1)
        .Multiplier(4, -0.95f, 0.55f).Multiplier(2, 0, 0.55f).Multiplier(4, 0.95f, 0.55f)
        .Mystery(-0.5f, -0.2f).Mystery(0.5f, -0.2f)
        .Toadstool(-1.2f, -0.8f).Dye(Gray, 0, -0.75f).Toadstool(1.2f, -0.8f)
        .Multiplier(4, -0.6f, -1.4f).Multiplier(4, 0.6f, -1.4f)
        .Dye(Red, 0, -1.85f, travel: 0.45f)
        .Funnel(-2.05f)
        .WithPegs();

    /// <summary>
    /// The negative travel makes the moving gate set off to the left.
    /// </summary>
    private static Node Ferry() => new WellBuilder("Ferry")
        .Multiplier(3, -0.85f, 1).Multiplier(2, 0, 1).Multiplier(3, 0.85f, 1)
        .Dye(Red, -0.95f, 0.55f).Mystery(0, 0.4f).Dye(Green, 0.95f, 0.55f)
        .Dye(Green, -0.45f, -0.15f).Dye(Red, 0.45f, -0.15f)
        .Multiplier(5, 0, -0.7f, travel: -0.9f)
        .Bumper(-1.15f, -1.3f).Multiplier(2, -0.43f, -1.4f).Multiplier(2, 0.43f, -1.4f).Bumper(1.15f, -1.3f)
        .Funnel(-2.05f)
        .WithPegs();
}
