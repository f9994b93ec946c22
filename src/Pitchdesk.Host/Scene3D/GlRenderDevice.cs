using Pitchdesk.Engine;
using Silk.NET.OpenGL;
using SkiaSharp;
using Shader = Pitchdesk.Engine.Shader;

namespace Pitchdesk.Host;

/// <summary>
/// Draws 3D scenes with OpenGL 3.3 on the current context. Pictures are read back into main memory, so they outlive
/// the context and suit every kind of canvas.
/// </summary>
/// <param name="stateChanged">Called after each picture, for whoever shares the context and remembers its state.</param>
internal sealed class GlRenderDevice(GL gl, Action stateChanged) : IRenderDevice, IDisposable
{
    private readonly GlTextures _textures = new(gl);
    private readonly GlCache<Mesh, GlMesh> _meshes = new(80, mesh => new(gl, mesh), mesh => mesh.Dispose());
    private readonly GlCache<Shading, GlProgram> _programs = new(16, model => new(gl, model), program => program.Dispose());

    private readonly GlCache<(int Width, int Height, int Samples), GlTarget> _targets =
        new(4, size => new(gl, size.Width, size.Height, size.Samples), target => target.Dispose());

    public bool IsSoftware { get; } = gl.GetStringS(StringName.Renderer) is var name && (name.Contains("llvmpipe") || name.Contains("Software"));

    public SKImage Draw(RenderJob job)
    {
        try
        {
            var target = _targets.Get((job.Width, job.Height, job.Samples));
            target.Bind();
            ResetState();
            var background = job.Background;
            gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            foreach (var pass in job.Passes)
            {
                gl.Clear(ClearBufferMask.DepthBufferBit);
                foreach (var call in job.Calls[pass.Calls])
                {
                    SetState(call.Material.Shader);
                    _programs.Get(call.Material.Shader.Model).Use(pass, call, job.Matrices[call.Joints], _textures);
                    _meshes.Get(call.Mesh).Draw();
                }
            }

            return target.Read();
        }
        finally
        {
            gl.BindVertexArray(0);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            stateChanged();
        }
    }

    public void Dispose()
    {
        _textures.Dispose();
        _meshes.Dispose();
        _programs.Dispose();
        _targets.Dispose();
    }

    // The 2D drawing shares the context and leaves it in any state.
    private void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    private void SetState(Shader shader)
    {
        Switch(EnableCap.CullFace, !shader.IsDoubleSided);
        Switch(EnableCap.Blend, shader.Blend != BlendMode.Opaque);
        Switch(EnableCap.DepthTest, shader.Blend != BlendMode.Additive);
        gl.BlendFuncSeparate(
            BlendingFactor.One, shader.Blend == BlendMode.Additive ? BlendingFactor.OneMinusSrcColor : BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
