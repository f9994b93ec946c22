using System.Collections;
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.rendering.service.impl;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;

/// <summary>
/// Draws the layers of a recipe, bottom first, into one texture. A layer named only by an id is fetched first. Given a
/// cache and an id, it draws each bake only once. Run it as a task, or all at once with <see cref="Bake"/>. It draws on
/// the processor, so its result is always in main memory.
/// </summary>
public sealed class FieldPlayerTextureBaker(
    FieldPlayerTextureBakerData data,
    FieldPlayerTextureBakerOverrideData? overrideData = null,
    IAssetCache<string, Texture>? cache = null,
    string? id = null) : ITask<Texture>, IDisposable
{
    /// <summary>What draws the layers; the name is kept for the message of a bake that cannot be drawn.</summary>
    public const string BakerShaderName = "Hidden/TextureBaker";

    // Beyond this a canvas cannot be made, so the bake fails rather than the frame.
    private const int MaxSide = 8192;
    private const float CleanDelaySeconds = 5;

    private readonly string? _cacheId = cache is not null && !string.IsNullOrEmpty(id) ? $"{id}.{data.Name}" : null;
    private List<TextureFetcher> _fetchers = [];
    private TextureLayer[] _layers = [];
    private Texture?[] _resolvedLayerTextures = [];

    public FieldPlayerTextureBaker(FieldPlayerTextureBakerData data, IAssetCache<string, Texture> cache, string id)
        : this(data, null, cache, id)
    {
    }

    /// <summary>A new texture, which the caller owns; or, with a cache, the cache's. None when the bake failed.</summary>
    public Texture? Data { get; private set; }

    public bool HasError { get; private set; }

    public string? Error { get; private set; }

    public bool IsDone { get; private set; }

    public float Progress => 0;

    public object? Current { get; private set; }

    /// <summary>Runs the whole bake at once, fetches included.</summary>
    public Texture? Bake()
    {
        Routine.RunNow(Execute());
        return Data;
    }

    public ITask Execute()
    {
        Current = Run();
        return this;
    }

    /// <summary>A task that is waited on before <see cref="Execute"/> starts itself rather than wait forever.</summary>
    public bool MoveNext()
    {
        if (Current is null)
        {
            Execute();
        }

        return !IsDone;
    }

    public void Reset()
    {
        // A bake is never run again.
    }

    public void Dispose()
    {
        _fetchers.ForEach(fetcher => fetcher.Dispose());
        _fetchers = [];
    }

    private IEnumerator Run()
    {
        if (_cacheId is not null && cache!.IsInCache(_cacheId) && cache.Load(_cacheId) is { } cached)
        {
            Data = cached;
            IsDone = true;
            yield break;
        }

        yield return Resolve();
        Data = Draw();
        if (Data is not null && _cacheId is not null)
        {
            cache!.Save(_cacheId, Data);
        }

        Dispose();
        IsDone = true;
        yield return Wait.NextFrame;
        ReleaseLayerTextures();
    }

    private IEnumerator Resolve()
    {
        _layers = Array.ConvertAll(data.Layers, Overridden);
        _resolvedLayerTextures = new Texture?[_layers.Length];
        for (var i = 0; i < _layers.Length; i++)
        {
            if (_layers[i].Texture is not { Texture: null, DownloadId: not "" } reference)
            {
                _resolvedLayerTextures[i] = _layers[i].Texture?.Texture;
                continue;
            }

            var fetcher = new TextureFetcher(reference);
            _fetchers.Add(fetcher);
            yield return fetcher.Execute();
            if (fetcher.HasError)
            {
                Log.Error($"Failed to resolve texture with id [{reference.DownloadId}]: {fetcher.Error} on layer {_layers[i].TextureId}");
            }

            if (fetcher.Data is null)
            {
                Log.Warning("Fetched an empty texture " + reference.Name);
            }

            _resolvedLayerTextures[i] = fetcher.Data;
        }
    }

    // The layer and its texture reference are the bake's own copies: a tattoo moves only this bake's layer, and
    // letting go of the textures afterwards leaves the recipe and the caller's overrides whole.
    private TextureLayer Overridden(TextureLayer layer)
    {
        if (overrideData is null || layer.TextureId == "")
        {
            return layer with { Texture = layer.Texture?.Copy() };
        }

        if (overrideData.Tattoos.GetValueOrDefault(layer.TextureId) is { } tattoo)
        {
            var (x, y) = ((int)(tattoo.offsetScale * tattoo.offset.X), (int)(tattoo.offsetScale * tattoo.offset.Y));
            return layer with { Texture = tattoo.texture.Copy(), Position = new Vector2(x, data.SourceHeight - y) };
        }

        return layer with { Texture = (overrideData.Textures.GetValueOrDefault(layer.TextureId) ?? layer.Texture)?.Copy() };
    }

    private Texture? Draw()
    {
        if (!IsDrawable(data.TargetWidth, data.TargetHeight) || !IsDrawable(data.SourceWidth, data.SourceHeight))
        {
            (HasError, Error) = (true, $"Failed to create bake material with shader [{BakerShaderName}]");
            return null;
        }

        return Texture.Paint(data.TargetWidth, data.TargetHeight, canvas =>
        {
            canvas.Clear(data.BackgroundColor.ToSkia());
            canvas.Scale((float)data.TargetWidth / data.SourceWidth, (float)data.TargetHeight / data.SourceHeight);
            for (var i = 0; i < _layers.Length; i++)
            {
                Draw(canvas, _layers[i], _resolvedLayerTextures[i]);
            }
        });
    }

    private static bool IsDrawable(int width, int height) => width is > 0 and <= MaxSide && height is > 0 and <= MaxSide;

    private void Draw(SKCanvas canvas, TextureLayer layer, Texture? texture)
    {
        if (texture?.Image is not { } image)
        {
            return;
        }

        var size = new Vector2(image.Width, image.Height) * layer.Scale;
        var corner = layer.Position * layer.PositionScale - size / 2;
        var tint = layer.ColorId == "" ? Color.White : overrideData?.Colors.GetValueOrDefault(layer.ColorId, Color.White) ?? Color.White;
        using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = BlendModeOf(layer.Blending) };
        var target = SKRect.Create(corner.X, data.SourceHeight - corner.Y - size.Y, size.X, size.Y);
        canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    private static SKBlendMode BlendModeOf(LayerBlending blending)
    {
        switch (blending)
        {
            case LayerBlending.Alpha:
                return SKBlendMode.SrcOver;
            case LayerBlending.Multiply:
                return SKBlendMode.Multiply;
            default:
                Log.Error("[TextureBaker]: tried to use unimplemented blending mode!");
                return SKBlendMode.SrcOver;
        }
    }

    private void ReleaseLayerTextures()
    {
        Array.ForEach(_layers, layer => layer.Texture?.Dispose());
        ResourceCleaner.Instance.CleanInSeconds(CleanDelaySeconds);
    }
}
