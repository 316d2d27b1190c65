/*
 * Draws solids off screen with OpenGL and hands them over as a Skia image that the renderer keeps
 * owning. Render returns the kept image while its inputs match; otherwise it tessellates, draws
 * into the Scene target and calls ReadBack, which copies the pixels into a bitmap that the image
 * wraps. The next redraw disposes of that image, so a caller must neither dispose of it nor hold
 * on to it. The OpenGL context must be current for drawing.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Wardrobe.Engine.Space;

namespace Wardrobe.Desktop.Rendering;

/// <summary>
/// Renders a viewport's solids to an image with a clear background, which is then painted like any other. The image
/// is kept until something in it changes.
/// </summary>
sealed class WorldRenderer(GL gl) : IDisposable
{
    const uint Samples = 4;

    readonly List<Vertex> triangles = [];
    SolidShader? shader;
    Surfaces? surfaces;
    SKImage? image;
    Solid[] solids = [];
    Matrix4x4 viewProjection;

    public SKImage Render(Viewport viewport, Size size)
    {
        Solid[] wanted = [.. viewport.Solids];
        if (image is not null && surfaces?.Scene.Size == size
            && viewProjection == viewport.ViewProjection && solids.SequenceEqual(wanted))
        {
            return image;
        }

        (solids, viewProjection) = (wanted, viewport.ViewProjection);
        // The image wraps the bitmap inside the surfaces, so it goes before that memory is
        // overwritten or freed.
        image?.Dispose();
        // Before the first picture the left side is null, which differs from any size, so this
        // creates the surfaces as well as replacing them.
        if (surfaces?.Scene.Size != size)
        {
            surfaces?.Dispose();
            surfaces = new Surfaces(gl, size);
        }

        triangles.Clear();
        triangles.AddRange(solids.SelectMany(Tessellation.Triangles));
        // This binds the target for reading as well as drawing. ReadBack rebinds just the drawing
        // side and blits from here.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, surfaces.Scene.Handle);
        gl.Viewport(size);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        shader ??= new SolidShader(gl);
        shader.Draw(CollectionsMarshal.AsSpan(triangles), viewProjection, viewport.Subject);
        return image = surfaces.ReadBack();
    }

    public void Dispose()
    {
        image?.Dispose();
        surfaces?.Dispose();
        shader?.Dispose();
    }

    /// <summary>The surface that is drawn on, and those that its picture passes through on the way out.</summary>
    sealed class Surfaces(GL gl, Size size) : IDisposable
    {
        readonly RenderTarget resolved = new(gl, size, samples: 0, withDepth: false);
        readonly SKBitmap pixels = new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

        public RenderTarget Scene { get; } = Smoothest(gl, size);

        /// <summary>The image shares its pixels with this object, and holds until the next call.</summary>
        public SKImage ReadBack()
        {
            var (width, height) = (size.Width, size.Height);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved.Handle);
            // ReadPixels cannot read a multisampled framebuffer, so the blit first resolves the
            // samples into a plain one. Such a blit needs source and destination of equal size.
            gl.BlitFramebuffer(
                0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved.Handle);
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Bgra, PixelType.UnsignedByte, pixels.GetPixelSpan());
            return SKImage.FromPixels(pixels.Info, pixels.GetPixels());
        }

        public void Dispose()
        {
            Scene.Dispose();
            resolved.Dispose();
            pixels.Dispose();
        }

        static RenderTarget Smoothest(GL gl, Size size)
        {
            var multisampled = new RenderTarget(gl, size, Samples, withDepth: true);
            // If the multisampled target is unusable, one without samples takes its place, and the
            // blit in ReadBack becomes a plain copy.
            if (multisampled.IsUsable)
            {
                return multisampled;
            }

            multisampled.Dispose();
            return new RenderTarget(gl, size, samples: 0, withDepth: true);
        }
    }
}
