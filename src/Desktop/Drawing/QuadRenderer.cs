/*
 * Turns a frame's draw list into indexed triangle calls. Draw sets the device's state and matrix
 * once, paints the picture's background, and passes the batches to DrawBatches, which readies
 * their textures and sends the quads in pieces through one reused vertex array. The texture cache
 * hears of the frame's end only after the last batch, as it ages its textures by that count.
 */
using LanternRoad.Desktop.Window;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace LanternRoad.Desktop.Drawing;

/// <summary>Puts a draw list on the graphics card, one draw call for each batch.</summary>
public sealed class QuadRenderer(GraphicsDevice device) : IDisposable
{
    private const int QuadsPerCall = 4096;

    private static readonly Xna.Color Border = new(0x14, 0x0C, 0x1A);
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    /// <summary>
    /// Two triangles for each quad, sharing corners 0 and 2: quad 1 gives 4, 5, 6, 4, 6, 7. The
    /// last index, 4095 * 4 + 3 = 16383, still fits a short.
    /// </summary>
    private static readonly short[] Indices =
        [.. Enumerable.Range(0, QuadsPerCall).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => (short)(quad * 4 + corner)))];

    private readonly Vertex[] _vertices = new Vertex[QuadsPerCall * 4];
    // One smaller copy, leaning to the sharper: blending two costs double on software rendering, and blurs.
    private const float LodBias = -0.35f;

    private readonly TextureCache _textures = new(device, LodBias);
    private readonly SpriteEffect _effect = new(device);
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>
    /// The bias must equal the one given to the cache, which judges by it whether a texture's
    /// largest copy can be left out.
    /// </summary>
    private readonly SamplerState _sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = LodBias,
    };

    private readonly DrawList _background = new();

    public void Draw(DrawList list, Letterbox box)
    {
        var (width, height) = (device.Viewport.Width, device.Viewport.Height);
        var fillsTarget = box.Width >= width && box.Height >= height;
        device.Clear(fillsTarget ? new Xna.Color(list.Background.R, list.Background.G, list.Background.B) : Border);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _clipping;
        device.SamplerStates[0] = _sampler;
        // Units count from the middle of the screen with y upwards, pixels from the top left
        // downwards: hence the negative height and the shift to the box's centre.
        _effect.TransformMatrix = Xna.Matrix.CreateScale(box.Width / Screen.Width, -box.Height / Screen.Height, 1)
            * Xna.Matrix.CreateTranslation(box.Left + box.Width / 2f, box.Top + box.Height / 2f, 0);
        _effect.CurrentTechnique.Passes[0].Apply();

        if (!fillsTarget)
        {
            _background.Clear();
            _background.Add(Sprite.Blank, Screen.Bounds, Matrix3x2.Identity, list.Background);
            DrawBatches(_background, box);
        }
        DrawBatches(list, box);
        _textures.EndFrame();
    }

    /// <summary>Frees every texture; each is uploaded again when next drawn.</summary>
    public void ForgetTextures() => _textures.Dispose();

    public void Dispose()
    {
        _textures.Dispose();
        _effect.Dispose();
        _clipping.Dispose();
        _sampler.Dispose();
    }

    private void DrawBatches(DrawList list, Letterbox box)
    {
        // Comes before the loop, since looking up a texture that has no entry throws.
        _textures.Prepare(list.Batches, new Vector2(box.Width / Screen.Width, box.Height / Screen.Height));
        foreach (var batch in list.Batches)
        {
            // Upwards in units is downwards in pixels, so the clip's maximum gives the top edge.
            // Corners are rounded, not sizes, so that clips sharing an edge meet without a gap.
            var (low, high) = (Vector2.Round(box.ToPixel(batch.Clip.Min)), Vector2.Round(box.ToPixel(batch.Clip.Max)));
            device.ScissorRectangle = new Xna.Rectangle((int)low.X, (int)high.Y, (int)(high.X - low.X), (int)(low.Y - high.Y));
            device.Textures[0] = _textures[batch.Texture];
            // 5000 quads go as 4096 and then 904; each piece is copied to the array's front, so
            // the same indices serve.
            for (var first = 0; first < batch.QuadCount; first += QuadsPerCall)
            {
                var quads = Math.Min(QuadsPerCall, batch.QuadCount - first);
                batch.Vertices.Slice(first * 4, quads * 4).CopyTo(_vertices);
                device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, quads * 4, Indices, 0, quads * 2, Layout);
            }
        }
    }
}
