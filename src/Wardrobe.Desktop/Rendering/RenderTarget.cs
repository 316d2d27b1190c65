/*
 * Builds a framebuffer from renderbuffers of one size and sample count, and deletes them with it.
 * Creating it takes a current OpenGL context, and IsUsable has to be checked before drawing into
 * it.
 */
using Silk.NET.OpenGL;

namespace Wardrobe.Desktop.Rendering;

/// <summary>An off-screen surface with a colour and a depth buffer.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly List<uint> buffers = [];

    /// <param name="samples">0 for no multisampling.</param>
    public RenderTarget(GL gl, Size size, uint samples, bool withDepth)
    {
        (this.gl, Size) = (gl, size);
        Handle = gl.GenFramebuffer();
        // The new framebuffer stays bound after the constructor.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // Attach works on the bound framebuffer and reads Size, so both must be set by now.
        Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        if (withDepth)
        {
            Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
        }

        // The driver judges the attachments as a whole, so this waits until the last one is in
        // place.
        IsUsable = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete;
    }

    public uint Handle { get; }

    public Size Size { get; }

    /// <summary>False when the driver refused this combination of size and samples.</summary>
    public bool IsUsable { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    void Attach(InternalFormat format, FramebufferAttachment attachment, uint samples)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        // With 0 samples this gives ordinary storage. Colour and depth must agree in their
        // samples, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
