using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Graphics;

/// <summary>
/// A render texture's copy. Drawing goes to buffers of its own and is resolved into the texture on demand, so a
/// target can be sampled while it is drawn to.
/// </summary>
sealed class GlTarget : GlTexture
{
    const uint Samples = 4;

    readonly int width;
    readonly int height;
    readonly uint drawn;
    readonly uint resolved;
    readonly uint colors;
    readonly uint depths;
    bool needsResolve = true;

    public GlTarget(GlDevice device, RenderTexture target)
        : base(device, target, bytesPerPixel: target.Multisampled ? 36 : 12)
    {
        (width, height) = (target.Width, target.Height);
        // The read binding serves for setting up, since this may happen in the middle of another target's pass.
        resolved = Gl.GenFramebuffer();
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, resolved);
        Gl.FramebufferTexture2D(GLEnum.ReadFramebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Id, 0);

        drawn = Gl.GenFramebuffer();
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, drawn);
        colors = Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, target.Multisampled);
        depths = Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, target.Multisampled);
    }

    /// <summary>False until something has been drawn, while the buffers hold whatever the memory held.</summary>
    public bool HasPicture { get; private set; }

    public void BindForDrawing()
    {
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, drawn);
        needsResolve = HasPicture = true;
    }

    /// <summary>Binds the finished picture for reading. It changes the draw binding and the scissor test.</summary>
    public void BindForReading()
    {
        Gl.Disable(EnableCap.ScissorTest);
        if (needsResolve)
        {
            Gl.BindFramebuffer(GLEnum.ReadFramebuffer, drawn);
            Gl.BindFramebuffer(GLEnum.DrawFramebuffer, resolved);
            Gl.BlitFramebuffer(
                0,
                0,
                width,
                height,
                0,
                0,
                width,
                height,
                ClearBufferMask.ColorBufferBit,
                GLEnum.Nearest
            );
            needsResolve = false;
        }
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, resolved);
    }

    protected override bool Refresh(Texture texture)
    {
        if (!needsResolve)
            return false;
        BindForReading();
        Device.ResumePass();
        return true;
    }

    protected override void DeleteObjects()
    {
        Gl.DeleteFramebuffers([drawn, resolved]);
        Gl.DeleteRenderbuffers([colors, depths]);
        base.DeleteObjects();
    }

    uint Attach(GLEnum attachment, GLEnum format, bool multisampled)
    {
        var buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer,
            multisampled ? Samples : 0,
            format,
            (uint)width,
            (uint)height
        );
        Gl.FramebufferRenderbuffer(GLEnum.ReadFramebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
