namespace DashGame;

/// <summary>Darkens the sky in the windows from sunset at the tower's foot to night at its top.</summary>
public sealed class Nightfall(Renderer sky) : Component
{
    private static readonly Color Night = Color.Hex(0x5C70D8);

    protected override void OnLateUpdate() =>
        sky.Color = Color.Lerp(Color.White, Night, Numbers.Clamp01(Node.Position.Y / ConfigData.EndJumpGame));
}
