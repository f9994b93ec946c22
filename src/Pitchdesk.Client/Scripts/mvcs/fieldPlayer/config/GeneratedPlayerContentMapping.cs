using Generated.Tallis.Types;
using Pitchdesk.Engine;
using Vector2 = System.Numerics.Vector2;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;

/// <summary>The skins, beards, tattoos and accessories from which generated players are put together.</summary>
public sealed class GeneratedPlayerContentMapping
{
    private const int AccessoryDraws = 3;

    /// <summary>The smallest and the largest scale of a body.</summary>
    public Vector2 heightRange { get; init; } = new(0.95f, 1.05f);

    public OrderedDictionary<ColorPalette, SkinConfig> skinMapping { get; init; } = [];

    public BeardConfig[] beardMapping { get; init; } = [];

    public Dictionary<string, TattooConfig> tattooMapping { get; init; } = [];

    public List<Accessory>? AccessoryMapping { get; init; } = [];

    public List<Accessory> GetRequiredAccessoriesForPosition(FieldPosition fieldPosition) =>
        AccessoryMapping?.FindAll(accessory => accessory.requiredByPositions.Contains(fieldPosition)) ?? [];

    /// <summary>Up to four accessory ids that do not get in each other's way. The order of the draws decides the look.</summary>
    public List<string>? GetRandomAccessoriesForPosition(FieldPosition fieldPosition, Random rnd, int stars)
    {
        if (AccessoryMapping is null)
        {
            return null;
        }

        var ids = new List<string>();
        var occupied = BodyPositions.None;
        void Draw(List<Accessory> from)
        {
            if (from.Count > 0 && from[rnd.Next(from.Count)] is var drawn && (drawn.occupiedBodyPosition & occupied) == 0)
            {
                ids.Add(drawn.id);
                occupied |= drawn.occupiedBodyPosition;
            }
        }

        Draw(GetRequiredAccessoriesForPosition(fieldPosition));
        var candidates = AccessoryMapping.FindAll(accessory => accessory.minStarsRequired <= stars
            && (accessory.limitedToPositions.Count == 0 || accessory.limitedToPositions.Contains(fieldPosition)));
        for (var i = 0; i < AccessoryDraws; i++)
        {
            Draw(candidates);
        }

        return ids;
    }
}

public sealed record SkinConfig(Texture? head, Texture? body, float brightness = 1, float saturation = 1);

public sealed record TattooConfig(Texture? texture);
