namespace LanternRoad.Engine.Text;

/// <summary>Text in the world. Its block is measured in art units, like a sprite.</summary>
public class TextRenderer : Renderer
{
    public TextBlock Block { get; } = new();

    public string Text
    {
        get => Block.Text;
        set => Block.Text = value;
    }

    public override void Draw(DrawList list)
    {
        Block.Color = Color;
        Block.Draw(list, Matrix3x2.CreateScale(1 / Sprite.ArtUnitsPerWorldUnit) * Node.WorldMatrix);
    }
}
