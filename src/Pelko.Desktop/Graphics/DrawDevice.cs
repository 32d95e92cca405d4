/*
 * Turns a draw list into device calls: Draw clears what it must, uploads all the shapes once, then
 * sets state and issues one indexed call for each batch, in list order. A batch that writes the
 * stencil lays down a mask without colour, and later batches can be held inside or outside it.
 * Effects and device state carry over from batch to batch, so each batch sets again whatever can
 * differ. Capture sends the same path into a render target and reads the pixels back.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Pelko.Desktop.Graphics;

/// <summary>Draws a <see cref="DrawList"/> on whatever the graphics device is aimed at, one call to a batch.</summary>
sealed class DrawDevice(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// The alpha test passes only what is greater than this, so an alpha of 128 out of 255 marks
    /// the mask and 127 does not.
    /// </summary>
    const int HalfOpaque = 127;

    readonly PageTextures m_pages = new(device);
    readonly ShapeBuffers m_shapes = new(device);
    readonly BasicEffect m_paint = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    readonly AlphaTestEffect m_cutOut = new(device) { VertexColorEnabled = true, ReferenceAlpha = HalfOpaque };
    readonly BlendState m_noColour = new() { ColorWriteChannels = ColorWriteChannels.None };
    readonly RasterizerState m_clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    /// <summary>
    /// Keyed by use and reference value and kept until Dispose, so that a batch does not create a
    /// state object each time.
    /// </summary>
    readonly Dictionary<(Stencil, int), DepthStencilState> m_stencils = [];

    /// <summary>The bytes of the atlas pages loaded so far.</summary>
    public long LoadedPageBytes => m_pages.LoadedBytes;

    public void Draw(DrawList list)
    {
        var (width, height) = ((int)list.Size.X, (int)list.Size.Y);
        var background = list.Background;
        device.Viewport = new(0, 0, width, height);
        if (Clearing(list) is { } clearing and not 0)
        {
            // The colour is premultiplied, as AlphaBlend expects: red 1 at alpha 0.5 clears to
            // (0.5, 0, 0, 0.5).
            device.Clear(clearing,
                new Xna.Vector4(background.R, background.G, background.B, 1) * background.A, depth: 1, stencil: 0);
        }
        if (!list.Batches.IsEmpty)
        {
            // One unit is one pixel, with the origin at the top left and y downwards.
            m_paint.Projection = m_cutOut.Projection =
                Xna.Matrix.CreateOrthographicOffCenter(0, width, height, 0, -1, 1);
            device.SamplerStates[0] = SamplerState.LinearClamp;
            m_shapes.Bind(list.Vertices, list.Indices);
            foreach (var batch in list.Batches)
                Draw(batch);
        }
        // This comes after the last batch, because it advances the frame count by which pages are
        // judged old enough to drop.
        m_pages.EndFrame();
    }

    // On a software driver a clear costs as much as a shape over the whole window. Depth goes with the stencil, which
    // shares its buffer: clearing both at once is a plain fill, and no batch tests depth.
    ClearOptions Clearing(DrawList list)
    {
        // Using the first page loads it here; if that fails, its batch will be skipped and cover
        // nothing, so the target is cleared after all. A covered list must have a batch.
        var isCovered = list.IsCovered && m_pages.Use(list.Batches[0].State.Page) is not null;
        return (isCovered ? 0 : ClearOptions.Target)
            | (list.UsesStencil ? ClearOptions.Stencil | ClearOptions.DepthBuffer : 0);
    }

    /// <summary>Draws into a picture in place of the window.</summary>
    public Picture Capture(DrawList list)
    {
        var picture = new Picture((int)list.Size.X, (int)list.Size.Y);
        using var target = new RenderTarget2D(
            device, picture.Width, picture.Height, mipMap: false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
        device.SetRenderTarget(target);
        Draw(list);
        // The target has to be unbound before its pixels can be read.
        device.SetRenderTarget(null);
        target.GetData(picture.Rgba);
        return picture;
    }

    public void Dispose()
    {
        IDisposable[] owned = [m_pages, m_shapes, m_paint, m_cutOut, m_noColour, m_clipped, .. m_stencils.Values];
        foreach (var each in owned)
            each.Dispose();
    }

    void Draw(in DrawBatch batch)
    {
        var state = batch.State;
        if (m_pages.Use(state.Page) is not { } texture)
            return;
        var writesMask = state.Stencil == Stencil.Write;
        device.BlendState = writesMask ? m_noColour : BlendState.AlphaBlend;
        device.DepthStencilState = StencilState(state.Stencil, state.StencilValue);
        device.RasterizerState = state.Scissor is null ? RasterizerState.CullNone : m_clipped;
        if (state.Scissor is { } clip)
            device.ScissorRectangle = new((int)clip.Min.X, (int)clip.Min.Y, (int)clip.Size.X, (int)clip.Size.Y);

        // A mask takes its shape from the texture's alpha, so the flash plays no part in it.
        var effect = writesMask ? CutOut(texture) : Paint(texture, state.Flash);
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, batch.FirstIndex, batch.IndexCount / 3);
    }

    Effect CutOut(Texture2D texture)
    {
        m_cutOut.Texture = texture;
        return m_cutOut;
    }

    // The flash is fog: everything lies at depth 0, which these ends put the flash's alpha of the way into it.
    Effect Paint(Texture2D texture, Color flash)
    {
        m_paint.Texture = texture;
        m_paint.FogEnabled = flash.A > 0;
        m_paint.FogColor = new(flash.R, flash.G, flash.B);
        // At depth 0 the fog is (0 - start) / (end - start): a flash alpha of 0.25 gives 0.25 /
        // (0.75 + 0.25), a quarter.
        m_paint.FogStart = -flash.A;
        m_paint.FogEnd = 1 - flash.A;
        return m_paint;
    }

    DepthStencilState StencilState(Stencil use, int value)
    {
        if (m_stencils.TryGetValue((use, value), out var state))
            return state;
        // Only Write changes the stencil, putting its value wherever the alpha test lets a pixel
        // through; Inside and Outside just compare with that value.
        return m_stencils[(use, value)] = new()
        {
            DepthBufferEnable = false,
            StencilEnable = use != Stencil.Ignore,
            ReferenceStencil = value,
            StencilPass = use == Stencil.Write ? StencilOperation.Replace : StencilOperation.Keep,
            StencilFunction = use switch
            {
                Stencil.Inside => CompareFunction.Equal,
                Stencil.Outside => CompareFunction.NotEqual,
                _ => CompareFunction.Always,
            },
        };
    }
}
