using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using Pitchdesk.Engine;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;

/// <summary>Draws the layers of a recipe into one texture. Given a cache and an id, it draws each bake only once.</summary>
public sealed class FieldPlayerTextureBaker(
    FieldPlayerTextureBakerData data,
    FieldPlayerTextureBakerOverrideData? overrideData = null,
    IAssetCache<string, Texture>? cache = null,
    string? id = null)
{
    private readonly string? _cacheId = cache is not null && !string.IsNullOrEmpty(id) ? $"{id}.{data.Name}" : null;

    public FieldPlayerTextureBaker(FieldPlayerTextureBakerData data, IAssetCache<string, Texture> cache, string id)
        : this(data, null, cache, id)
    {
    }

    /// <summary>A new texture, which the caller owns; or, with a cache, the cache's.</summary>
    public Texture Bake()
    {
        if (_cacheId is not null && cache!.IsInCache(_cacheId) && cache.Load(_cacheId) is { } cached)
        {
            return cached;
        }

        var baked = Draw();
        if (_cacheId is not null)
        {
            cache!.Save(_cacheId, baked);
        }

        return baked;
    }

    private Texture Draw() => Texture.Paint(data.TargetWidth, data.TargetHeight, canvas =>
    {
        canvas.Clear(data.BackgroundColor.ToSkia());
        canvas.Scale((float)data.TargetWidth / data.SourceWidth, (float)data.TargetHeight / data.SourceHeight);
        foreach (var layer in data.Layers)
        {
            Draw(canvas, Overridden(layer));
        }
    });

    private TextureLayer Overridden(TextureLayer layer)
    {
        if (overrideData?.Tattoos.GetValueOrDefault(layer.TextureId) is not { } tattoo)
        {
            return layer with { Texture = overrideData?.Textures.GetValueOrDefault(layer.TextureId) ?? layer.Texture };
        }

        var (x, y) = ((int)(tattoo.offsetScale * tattoo.offset.X), (int)(tattoo.offsetScale * tattoo.offset.Y));
        return layer with { Texture = tattoo.texture, Position = new Vector2(x, data.SourceHeight - y) };
    }

    private void Draw(SKCanvas canvas, TextureLayer layer)
    {
        if (layer.Texture?.Texture?.Image is not { } image)
        {
            return;
        }

        var size = new Vector2(image.Width, image.Height) * layer.Scale;
        var corner = layer.Position * layer.PositionScale - size / 2;
        var tint = overrideData?.Colors.GetValueOrDefault(layer.ColorId, Color.White) ?? Color.White;
        using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint
        {
            ColorFilter = filter,
            BlendMode = layer.Blending == LayerBlending.Multiply ? SKBlendMode.Multiply : SKBlendMode.SrcOver,
        };
        var target = SKRect.Create(corner.X, data.SourceHeight - corner.Y - size.Y, size.X, size.Y);
        canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }
}
