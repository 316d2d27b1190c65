/*
 * Keeps a frame's pixels in a bitmap in memory, uploads them to a texture and copies that into the
 * window's framebuffer. Begin comes first in each frame, then the painting, then CopyToWindow;
 * presenting is left to the caller.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Wardrobe.Desktop.Rendering;

/// <summary>The pixels that a frame is painted on, and their way into the window.</summary>
sealed class BackBuffer(GL gl) : IDisposable
{
    readonly uint texture = gl.GenTexture();
    readonly uint framebuffer = gl.GenFramebuffer();
    SKBitmap? bitmap;
    SKCanvas? canvas;

    /// <summary>A canvas of the window's size that counts in unscaled pixels.</summary>
    public SKCanvas Begin(Size pixels, float scale)
    {
        // Bitmap and canvas last until the size changes. They are not cleared in between, so the
        // last frame shows wherever nothing is painted.
        if (canvas is null || bitmap?.Info.Size != new SKSizeI(pixels.Width, pixels.Height))
        {
            ReleasePixels();
            bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }

        // Replaces the matrix rather than multiplying it, so scales don't add up over frames. At
        // 1.5, a length of 100 covers 150 pixels.
        canvas.SetMatrix(SKMatrix.CreateScale(scale, scale));
        return canvas;
    }

    public void CopyToWindow()
    {
        var (width, height) = (bitmap!.Width, bitmap.Height);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Bgra, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        // A blit reads from a framebuffer, so the texture is attached to one; framebuffer 0 is the
        // window.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, texture, 0);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);

        // OpenGL counts rows from the bottom.
        gl.BlitFramebuffer(
            0, 0, width, height, 0, height, width, 0, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        ReleasePixels();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    void ReleasePixels()
    {
        // The canvas goes first, since it draws into the bitmap.
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
