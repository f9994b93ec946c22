using Pitchdesk.Engine;
using Silk.NET.OpenGL;
using Shader = Pitchdesk.Engine.Shader;

namespace Pitchdesk.Host;

// The steps of a pass's command lists, carried out in the target that the pass drew into. Their textures come from a
// pool of this context's own, which keeps the few given back last and is emptied with the render targets. The
// camera's size is the picture's: where the target is larger, to be averaged down, what a list reads of the camera's
// is taken down to it first, and only what it draws into the camera's colour is drawn at the target's size.
internal abstract partial class GlRenderer
{
    /// <summary>Free textures kept for the next pictures: what two cameras of different sizes take each.</summary>
    private const int FreeKept = 8;

    private readonly Dictionary<string, uint> _temporaries = [];
    private readonly Dictionary<string, uint> _globals = [];
    private readonly Dictionary<uint, (int Width, int Height, InternalFormat Format, TextureFilter Filter)> _made = [];
    private readonly List<uint> _free = [];
    private uint _framebuffer, _noVertices;
    private GlProgram? _depthCopy;

    // What the steps draw into: the camera's own target, or a colour and a depth of the pool (0 for none).
    private (bool OnCamera, uint Color, uint Depth) _drawing;

    /// <summary>Frees the pool's textures, and with <paramref name="programs"/> the device's own programs as well.</summary>
    protected void FreeCommandResources(bool programs)
    {
        foreach (var texture in _made.Keys)
        {
            Gl.DeleteTexture(texture);
        }

        _made.Clear();
        _free.Clear();
        if (_framebuffer != 0)
        {
            Gl.DeleteFramebuffer(_framebuffer);
            Gl.DeleteVertexArray(_noVertices);
            (_framebuffer, _noVertices) = (0, 0);
        }

        if (programs)
        {
            _depthCopy?.Dispose();
            _depthCopy = null;
        }
    }

    private static InternalFormat FormatOf(TargetFormat format) => format switch
    {
        TargetFormat.HighRange => InternalFormat.Rgba16f,
        TargetFormat.SingleHalf => InternalFormat.R16f,
        _ => InternalFormat.Rgba8,
    };

    private void Carry(RenderJob job, in RenderPass pass, GlTarget target)
    {
        var (first, count) = pass.Commands.GetOffsetAndLength(job.Commands.Length);
        if (_framebuffer == 0)
        {
            (_framebuffer, _noVertices) = (Gl.GenFramebuffer(), Gl.GenVertexArray());
        }

        _drawing = (true, 0, 0);
        var resolved = (Color: 0u, Depth: 0u);
        Span<uint> textures = stackalloc uint[MostTextures];
        try
        {
            for (var i = first; i < first + count; i++)
            {
                var (command, call) = job.Commands[i];
                switch (command)
                {
                    case RenderCommand.GetTemporary temporary:
                        Release(temporary.Name);
                        var width = temporary.Width < 0 ? job.Width : temporary.Width;
                        var height = temporary.Height < 0 ? job.Height : temporary.Height;
                        _temporaries[temporary.Name] = Take(width, height, FormatOf(temporary.Format), temporary.Filter);
                        break;
                    case RenderCommand.ReleaseTemporary release:
                        Release(release.Name);
                        break;
                    case RenderCommand.CopyDepth copy:
                        CopyDepth(pass, target, Named(copy.Into), Resolved(job, target, ref resolved).Depth);
                        break;
                    case RenderCommand.SetGlobalTexture global:
                        _globals[global.Property] = global.Texture.Kind switch
                        {
                            CommandTargetKind.CameraColor => Resolved(job, target, ref resolved).Color,
                            CommandTargetKind.CameraDepth => Resolved(job, target, ref resolved).Depth,
                            CommandTargetKind.Temporary => Named(global.Texture.Name!),
                            _ => 0,
                        };
                        break;
                    case RenderCommand.SetRenderTarget set:
                        _drawing = set.Color.Kind switch
                        {
                            CommandTargetKind.CameraColor => (true, 0, 0),
                            CommandTargetKind.Temporary => (false, Named(set.Color.Name!),
                                set.Depth.Kind == CommandTargetKind.CameraDepth ? Resolved(job, target, ref resolved).Depth : 0),
                            _ => throw new InvalidOperationException($"A command list cannot draw into {set.Color}."),
                        };
                        BindDrawing(target);
                        break;
                    case RenderCommand.ClearColor clear:
                        var color = clear.Color;
                        Gl.ColorMask(true, true, true, true);
                        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
                        Gl.Clear(ClearBufferMask.ColorBufferBit);
                        break;
                    case RenderCommand.DrawMesh draw:
                        Draw(job, pass, call, draw.Pass, textures);
                        break;
                }
            }
        }
        finally
        {
            foreach (var texture in _temporaries.Values)
            {
                GiveBack(texture);
            }

            _temporaries.Clear();
            _globals.Clear();
            GiveBack(resolved.Color);
            GiveBack(resolved.Depth);
            target.Bind();
            Gl.DepthMask(true);
            Gl.StencilMask(0xFF);
        }
    }

    private void Draw(RenderJob job, in RenderPass pass, int index, int shaderPass, Span<uint> textures)
    {
        ref readonly var call = ref job.Calls[index];
        var program = ProgramFor(call.Material);
        var names = textures[..program.Textures.Count];
        FindTextures(index, program, call.Material, names);
        for (var unit = 0; unit < names.Length; unit++)
        {
            if (_globals.TryGetValue(program.Textures[unit], out var global))
            {
                names[unit] = global;
            }
        }

        BeforeReadingBack();
        SetCommandState(call.Material.Shader);
        program.Use(pass, call, job.Matrices[call.Joints], names);
        program.SetPass(shaderPass);
        DrawMesh(index, call.Mesh);
    }

    // A step draws over what is there, whatever its depth; a blur of the skin only where the last surface was skin.
    private void SetCommandState(Shader shader)
    {
        Switch(EnableCap.CullFace, !shader.IsDoubleSided);
        Switch(EnableCap.Blend, shader.Blend != BlendMode.Opaque);
        Gl.Disable(EnableCap.DepthTest);
        Gl.DepthMask(false);
        Switch(EnableCap.StencilTest, shader.Model == Shading.SkinBlur);
        Gl.StencilMask(0);
        Gl.StencilFunc(StencilFunction.Equal, 1, 0xFF);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
    }

    // Each pixel's distance in front of the camera, from the depth buffer's value, which the projection gave.
    private void CopyDepth(in RenderPass pass, GlTarget target, uint into, uint depth)
    {
        BeforeReadingBack();
        Attach(into, 0);
        _depthCopy ??= new GlProgram(Gl, "screen.vert", "depthcopy.frag", "#define OWN_TRIANGLE\n");
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.StencilTest);
        _depthCopy.Use(pass, [depth]);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        BindDrawing(target);
    }

    // The camera's colour, depth and stencil as its scene left them, with one sample a pixel, taken at once the first
    // time that the list reads any of them.
    private (uint Color, uint Depth) Resolved(RenderJob job, GlTarget target, ref (uint Color, uint Depth) resolved)
    {
        if (resolved.Color == 0)
        {
            resolved = (Take(job.Width, job.Height, InternalFormat.Rgba8, TextureFilter.Bilinear),
                Take(job.Width, job.Height, InternalFormat.Depth24Stencil8, TextureFilter.Point));
            Attach(resolved.Color, resolved.Depth);
            BeforeReadingBack();
            target.Resolve(_framebuffer, job.Width, job.Height);
            BindDrawing(target);
        }

        return resolved;
    }

    private void BindDrawing(GlTarget target)
    {
        if (_drawing.OnCamera)
        {
            target.Bind();
        }
        else
        {
            Attach(_drawing.Color, _drawing.Depth);
        }
    }

    // The framebuffer of the steps, with that colour and depth; the viewport covers them.
    private void Attach(uint color, uint depth)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, color, 0);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, TextureTarget.Texture2D, depth, 0);
        Gl.DrawBuffer(color == 0 ? DrawBufferMode.None : DrawBufferMode.ColorAttachment0);
        var (width, height, _, _) = _made[color == 0 ? depth : color];
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    private uint Named(string name) =>
        _temporaries.TryGetValue(name, out var texture) ? texture : throw new InvalidOperationException($"No temporary is called {name}.");

    private void Release(string name)
    {
        if (_temporaries.Remove(name, out var texture))
        {
            GiveBack(texture);
        }
    }

    private unsafe uint Take(int width, int height, InternalFormat format, TextureFilter filter)
    {
        var key = (width, height, format, filter);
        for (var i = _free.Count - 1; i >= 0; i--)
        {
            if (_made[_free[i]] == key)
            {
                var free = _free[i];
                _free.RemoveAt(i);
                return free;
            }
        }

        var texture = Gl.GenTexture();
        _made[texture] = key;
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        var (layout, type) = format switch
        {
            InternalFormat.Depth24Stencil8 => (PixelFormat.DepthStencil, PixelType.UnsignedInt248),
            InternalFormat.R16f => (PixelFormat.Red, PixelType.HalfFloat),
            InternalFormat.Rgba16f => (PixelFormat.Rgba, PixelType.HalfFloat),
            _ => (PixelFormat.Rgba, PixelType.UnsignedByte),
        };
        Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, null);
        var sampled = (int)(filter == TextureFilter.Point ? TextureMinFilter.Nearest : TextureMinFilter.Linear);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, sampled);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, sampled);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        Gl.BindTexture(TextureTarget.Texture2D, 0);
        return texture;
    }

    private void GiveBack(uint texture)
    {
        if (texture == 0)
        {
            return;
        }

        _free.Add(texture);
        if (_free.Count > FreeKept)
        {
            Gl.DeleteTexture(_free[0]);
            _made.Remove(_free[0]);
            _free.RemoveAt(0);
        }
    }
}
