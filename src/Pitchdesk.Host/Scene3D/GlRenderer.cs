using Pitchdesk.Engine;
using Silk.NET.OpenGL;
using SkiaSharp;
using Shader = Pitchdesk.Engine.Shader;

namespace Pitchdesk.Host;

/// <summary>
/// Draws a job's passes on one context, into a texture of the size it asks for. Where the meshes and textures come from
/// is the context's own matter: one that shares another's buffers and textures lays them out for itself.
/// </summary>
internal abstract partial class GlRenderer : IDisposable
{
    /// <summary>
    /// The largest side of a multisampled picture that software OpenGL draws at twice its size, with one sample a
    /// pixel, and then averages down. Its multisampling costs a small picture more than four times the pixels: it
    /// follows the triangles, which come to a few pixels each, and the larger picture spreads over more of the tiles
    /// that its threads share. The edges look the same.
    /// </summary>
    protected const int SupersampledUpTo = 256;

    private const int MostTextures = 16;

    /// <summary>
    /// How many frames a render target may go without a picture drawn into it before it goes, while others are still
    /// drawn: a live figure beside a list should not keep the window-sized, multisampled targets of the screen before
    /// it, some 30 MB at 1280 × 720 with software OpenGL, which keeps them in main memory.
    /// </summary>
    private const int TargetUnusedFrames = 120;

    private readonly bool _isSoftware;

    /// <param name="showsElsewhere">Whether another context shows the pictures, so that they are fenced between the two.</param>
    protected GlRenderer(GL gl, GRContext skia, bool isSoftware, bool showsElsewhere = false)
    {
        (Gl, _isSoftware) = (gl, isSoftware);
        Pictures = new(gl, skia) { ShownElsewhere = showsElsewhere };
        Programs = new(16, key => new(gl, key.Model, key.Keywords), program => program.Dispose());
        Targets = new(4, size => new(gl, size.Width, size.Height, size.Samples), target => target.Dispose());
    }

    public GlPictures Pictures { get; }

    public GlCache<(Shading Model, string Keywords), GlProgram> Programs { get; }

    public GlCache<(int Width, int Height, int Samples), GlTarget> Targets { get; }

    protected GL Gl { get; }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftwareRenderer(GL gl) =>
        gl.GetStringS(StringName.Renderer) is var name && (name.Contains("llvmpipe") || name.Contains("Software"));

    /// <summary>Draws the job into a texture that no picture shows, with its rows from the top down.</summary>
    public GlPictures.Held Render(RenderJob job)
    {
        try
        {
            var scale = _isSoftware && job.Samples > 1 && Math.Max(job.Width, job.Height) <= SupersampledUpTo ? 2 : 1;
            var target = Targets.Get((job.Width * scale, job.Height * scale, scale > 1 ? 1 : job.Samples));

            // A context that draws only now and then frees here what it has not drawn into for a while, once this
            // picture's target is taken, so that it is not the one to go.
            if (FreeUnusedTarget())
            {
                NativeHeap.TrimInBackground();
            }

            target.Bind();
            ResetState();
            var background = job.Background;
            Gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
            Gl.ClearStencil(0);
            Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.StencilBufferBit);

            // Only a command list looks for the skin.
            var marksSkin = !job.Commands.IsEmpty;
            Span<uint> textures = stackalloc uint[MostTextures];
            foreach (var pass in job.Passes)
            {
                Gl.Clear(ClearBufferMask.DepthBufferBit);
                var (first, count) = pass.Calls.GetOffsetAndLength(job.Calls.Length);
                for (var i = first; i < first + count; i++)
                {
                    ref readonly var call = ref job.Calls[i];
                    SetState(call.Material.Shader, marksSkin);
                    var program = ProgramFor(call.Material);
                    var names = textures[..program.Textures.Count];
                    FindTextures(i, program, call.Material, names);
                    program.Use(pass, call, job.Matrices[call.Joints], names);
                    DrawMesh(i, call.Mesh);
                }

                if (pass.Commands.GetOffsetAndLength(job.Commands.Length).Length > 0)
                {
                    Carry(job, pass, target);
                }
            }

            var picture = Pictures.Take(job.Width, job.Height);
            BeforeReadingBack();
            target.CopyInto(picture.Texture, job.Width, job.Height);
            return picture;
        }
        finally
        {
            Gl.BindVertexArray(0);
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        }
    }

    public virtual void Dispose()
    {
        FreeCommandResources(programs: true);
        Pictures.Dispose();
        Programs.Dispose();
        Targets.Dispose();
    }

    /// <summary>
    /// Frees the target drawn into longest ago if no picture has been for a while, and says whether one went: one at a
    /// time, as software OpenGL takes a few milliseconds to free a large one.
    /// </summary>
    protected bool FreeUnusedTarget() => Targets.FreeOldestDrawnBefore(Time.FrameCount - TargetUnusedFrames);

    /// <summary>The program that draws with the material.</summary>
    protected GlProgram ProgramFor(Material material) => Programs.Get((material.Shader.Model, material.Keywords));

    /// <summary>The names of the textures that the program samples for the job's call, in order.</summary>
    protected abstract void FindTextures(int call, GlProgram program, Material material, Span<uint> names);

    protected abstract void DrawMesh(int call, Mesh mesh);

    /// <summary>
    /// Called before a copy or a drawing that reads what the picture has drawn so far, which the driver first finishes
    /// drawing: a context that shares the driver in turns waits for that outside its turn.
    /// </summary>
    protected virtual void BeforeReadingBack()
    {
    }

    // The 2D drawing shares the context and leaves it in any state.
    private void ResetState()
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Enable(EnableCap.Multisample);
        Gl.DepthMask(true);
        Gl.StencilMask(0xFF);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.FrontFace(FrontFaceDirection.Ccw);
        Gl.ColorMask(true, true, true, true);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    private void SetState(Shader shader, bool marksSkin)
    {
        Switch(EnableCap.CullFace, !shader.IsDoubleSided);
        Switch(EnableCap.Blend, shader.Blend != BlendMode.Opaque);
        Switch(EnableCap.DepthTest, shader.Blend != BlendMode.Additive);

        // A surface that covers what is behind it marks its pixels as skin or as not, and light added over them leaves
        // the mark as it is.
        Switch(EnableCap.StencilTest, marksSkin);
        if (marksSkin)
        {
            Gl.StencilFunc(StencilFunction.Always, shader.Model == Shading.Skin ? 1 : 0, 0xFF);
            var covers = shader.Blend == BlendMode.Additive ? StencilOp.Keep : StencilOp.Replace;
            Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, covers);
        }

        Gl.BlendFuncSeparate(
            BlendingFactor.One, shader.Blend == BlendMode.Additive ? BlendingFactor.OneMinusSrcColor : BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }
}
