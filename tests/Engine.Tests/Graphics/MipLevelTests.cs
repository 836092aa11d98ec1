namespace LanternRoad.Engine.Tests.Graphics;

public sealed class MipLevelTests
{
    private const float Bias = -0.35f;

    // A sheet of 1.5 pixels a unit, as the art is drawn, whose pictures are 100 units wide.
    private static readonly Sprite Picture =
        new("picture", new Texture("sheet", 1500, 1500, _ => { }), new Rect(0, 0, 150, 150), new Vector2(100), new Vector2(0.5f));

    /// <summary>The copy that a card reads lies nearest its rate, so half a power of two either way is the whole picture.</summary>
    [Theory]
    [InlineData(1.0f, 1, 0)]
    [InlineData(0.65f, 1, 1)]
    [InlineData(0.65f, 1.3f, 0)]
    [InlineData(0.3f, 1, 2)]
    [InlineData(0.1f, 1, 3)]
    public void The_finest_copy_follows_how_many_pixels_each_unit_gets(float pixelsPerUnit, float scale, int level)
    {
        var list = new DrawList();
        list.Add(Picture, new Rect(0, 0, 100 * scale, 100 * scale), Matrix3x2.Identity, Color.White);
        Assert.Equal(level, list.Batches[0].FinestMipLevel(new Vector2(pixelsPerUnit), Bias));
    }

    [Fact]
    public void The_most_magnified_quad_of_a_batch_decides()
    {
        var list = new DrawList();
        list.Add(Picture, new Rect(0, 0, 100, 100), Matrix3x2.Identity, Color.White);

        // Stretched along one side only, a card still steps as fast along the other.
        list.Add(Picture, new Rect(-300, 0, 400, 100), Matrix3x2.Identity, Color.White);
        Assert.Equal(1, list.Batches[0].FinestMipLevel(new Vector2(0.65f), Bias));

        list.Add(Picture, new Rect(-300, -300, 150, 150), Matrix3x2.Identity, Color.White);
        Assert.Equal(0, list.Batches[0].FinestMipLevel(new Vector2(0.65f), Bias));
    }

    /// <summary>A card may take the larger step along either axis alone, which is shorter for a turned picture.</summary>
    [Fact]
    public void A_turned_quad_may_be_read_from_a_larger_copy()
    {
        var list = new DrawList();
        list.Add(Picture, new Rect(0, 0, 100, 100), Matrix3x2.CreateRotation(MathF.PI / 4), Color.White);
        Assert.Equal(0, list.Batches[0].FinestMipLevel(new Vector2(0.65f), Bias));
        Assert.Equal(1, list.Batches[0].FinestMipLevel(new Vector2(0.45f), Bias));
    }

    [Fact]
    public void Quads_that_cover_no_pixel_ask_for_no_copy()
    {
        var list = new DrawList();
        var corner = new Corner(Vector2.Zero, Vector2.Zero, Color.White);
        list.Add(Picture.Texture, corner, corner with { Uv = Vector2.One }, corner, corner, Matrix3x2.Identity);
        Assert.Equal(int.MaxValue, list.Batches[0].FinestMipLevel(new Vector2(1), Bias));
    }
}
