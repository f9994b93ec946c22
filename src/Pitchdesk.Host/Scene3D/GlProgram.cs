using System.Numerics;
using System.Runtime.InteropServices;
using Pitchdesk.Engine;
using Silk.NET.OpenGL;

namespace Pitchdesk.Host;

/// <summary>The compiled shader of one shading model. It finds the material properties it needs by their names.</summary>
internal sealed unsafe class GlProgram : IDisposable
{
    private static readonly string[] RimRotationNames = ["_RimLightRotation_0", "_RimLightRotation_1"];

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly List<(string Name, int Location, bool IsScalar, Vector4 Default)> _values = [];
    private readonly List<string> _textures = [];
    private readonly int _worldToClip, _cameraToWorld, _joints, _ambient, _beams, _rimSides, _pass;

    /// <summary>The shader of a model, with the material's keywords defined.</summary>
    public GlProgram(GL gl, Shading model, string keywords)
        : this(gl, model == Shading.SkinBlur ? "screen.vert" : "scene.vert", model == Shading.SkinBlur ? "skinblur.frag" : "scene.frag",
            $"#define {model.ToString().ToUpperInvariant()}\n{Defined(keywords)}")
    {
    }

    /// <summary>A program of the device's own, from its two sources with those lines ahead of each.</summary>
    public GlProgram(GL gl, string vertex, string fragment, string defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex, defines);
        Attach(ShaderType.FragmentShader, fragment, defines);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader of {fragment} ({defines.Trim()}) does not link: {gl.GetProgramInfoLog(_handle)}");
        }

        gl.UseProgram(_handle);
        _worldToClip = gl.GetUniformLocation(_handle, "worldToClip");
        _cameraToWorld = gl.GetUniformLocation(_handle, "cameraToWorld");
        _joints = gl.GetUniformLocation(_handle, "joints");
        _ambient = gl.GetUniformLocation(_handle, "ambient");
        _beams = gl.GetUniformLocation(_handle, "beams");
        _rimSides = gl.GetUniformLocation(_handle, "rimSides");
        _pass = gl.GetUniformLocation(_handle, "pass");
        FindProperties();
    }

    /// <summary>The names of the textures that the shader samples, in the order of its units.</summary>
    public IReadOnlyList<string> Textures => _textures;

    /// <summary>Sets the program up for a call, with the device's names of its <see cref="Textures"/> in order.</summary>
    public void Use(in RenderPass pass, in DrawCall call, ReadOnlySpan<Matrix4x4> joints, ReadOnlySpan<uint> textures)
    {
        _gl.UseProgram(_handle);
        SetMatrices(_worldToClip, [pass.WorldToClip]);
        SetMatrices(_cameraToWorld, [pass.CameraToWorld]);
        SetMatrices(_joints, joints);
        _gl.Uniform3(_ambient, call.Lighting.Ambient);
        _gl.Uniform3(_beams, MemoryMarshal.Cast<Beam, float>([call.Lighting.First, call.Lighting.Second, call.Lighting.Third]));
        if (_rimSides >= 0)
        {
            SetRimSides(pass.CameraToWorld, call.Material);
        }

        foreach (var (name, location, isScalar, fallback) in _values)
        {
            var value = call.Material.GetVector(name, fallback);
            if (isScalar)
            {
                _gl.Uniform1(location, value.X);
            }
            else
            {
                _gl.Uniform4(location, value);
            }
        }

        Bind(textures);
    }

    private static string Defined(string keywords) =>
        keywords.Length == 0 ? "" : string.Concat(keywords.Split(' ').Select(keyword => $"#define {keyword}\n"));

    private void Bind(ReadOnlySpan<uint> textures)
    {
        for (var unit = 0; unit < textures.Length; unit++)
        {
            _gl.ActiveTexture(TextureUnit.Texture0 + unit);
            _gl.BindSampler((uint)unit, 0);
            _gl.BindTexture(TextureTarget.Texture2D, textures[unit]);
        }
    }

    /// <summary>Sets the program up to draw over a target with the camera of the pass, for the device's own drawing.</summary>
    public void Use(in RenderPass pass, ReadOnlySpan<uint> textures)
    {
        _gl.UseProgram(_handle);
        SetMatrices(_worldToClip, [pass.WorldToClip]);
        SetMatrices(_cameraToWorld, [pass.CameraToWorld]);
        Bind(textures);
    }

    /// <summary>Which of a shader's passes to draw, for those that have more than one.</summary>
    public void SetPass(int pass) => _gl.Uniform1(_pass, pass);

    public void Dispose() => _gl.DeleteProgram(_handle);

    // Each rim light comes from the picture's right turned towards its top by the light's rotation in degrees; the
    // direction is the same for every pixel, so it is worked out here rather than by each.
    private void SetRimSides(in Matrix4x4 cameraToWorld, Material material)
    {
        Vector3 right = new(cameraToWorld.M11, cameraToWorld.M12, cameraToWorld.M13), up = new(cameraToWorld.M21, cameraToWorld.M22, cameraToWorld.M23);
        Span<Vector3> sides = stackalloc Vector3[2];
        for (var i = 0; i < sides.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(material.GetFloat(RimRotationNames[i]) * Maths.DegreesToRadians);
            sides[i] = right * cos + up * sin;
        }

        _gl.Uniform3(_rimSides, MemoryMarshal.Cast<Vector3, float>(sides));
    }

    private void SetMatrices(int location, ReadOnlySpan<Matrix4x4> matrices) =>
        _gl.UniformMatrix4(location, false, MemoryMarshal.Cast<Matrix4x4, float>(matrices));

    private void Attach(ShaderType type, string file, string defines)
    {
        using var source = new StreamReader(typeof(GlProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, $"#version 330 core\n{defines}{source.ReadToEnd()}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile with {defines.Trim()}: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }

    private void FindProperties()
    {
        for (var i = 0u; i < _gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = _gl.GetActiveUniform(_handle, i, out _, out var type);
            var location = _gl.GetUniformLocation(_handle, name);
            if (type == UniformType.Sampler2D)
            {
                _gl.Uniform1(location, _textures.Count);
                _textures.Add(name);
            }
            else if (name.StartsWith('_'))
            {
                var initial = Vector4.Zero;
                _gl.GetUniform(_handle, location, (float*)&initial);
                _values.Add((name, location, type == UniformType.Float, initial));
            }
        }
    }
}
