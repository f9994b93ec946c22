/*
 * Holds the weighted options for a player's appearance and draws one complete look from them. The
 * static configuration is built once from the private helpers, which turn short lists and enum
 * values into weighted entries. Draw picks an archetype first, because skin, hair, head, beard and
 * tattoo options hang on it, while the body type depends on the position alone. Enum choices leave
 * as schema names, colours as enum values.
 */
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using Orvex.sdk.Util;
using static Generated.Tallis.Modules.Squad.ModelConfiguration.Types;
using static Generated.Tallis.Types.ColorPalette;

namespace Pitchdesk.LocalServer;

/// <summary>The looks that a generated player can have, and drawing one of them.</summary>
public static class Looks
{
    /// <summary>
    /// The four archetype probabilities add up to 1 (0.5 + 0.1 + 0.22 + 0.18), so raising one means
    /// lowering another if they are to stay shares.
    /// </summary>
    public static ModelConfiguration Configuration { get; } = new()
    {
        ArchetypeConstraints =
        {
            ["Archetype_White"] = Archetype(
                0.5, [CaribbeanSunrise, CaramelFinish], [FavoriteFudge, WildChocolate, GraniteBrown, DarkToneInk]),
            ["Archetype_Asian"] = Archetype(0.1, [CaribbeanSunrise, CaramelFinish], [WoodBark, DarkToneInk]),
            ["Archetype_Black"] = Archetype(0.22, [WildChocolate, Bloodstone, CocoaBrown], [WoodBark, DarkToneInk]),
            ["Archetype_Latino"] = Archetype(0.18, [CaramelFinish, FavoriteFudge], [GraniteBrown, WoodBark, DarkToneInk]),
        },
        BodyTypePerPosition =
        {
            Bodies(athletic: 0.5, skinny: 0.1, PositionGroup.DefenseGoal),
            Bodies(athletic: 0.25, skinny: 0.3, PositionGroup.AttackMidfield),
        },
    };

    /// <summary>
    /// The result depends only on the position, the configuration and the state of the random
    /// source. Each choice uses that source in turn, so reordering the choices gives a different
    /// look for the same seed.
    /// </summary>
    public static FieldPlayerGeneratedPresentation Draw(FieldPosition position, Random random)
    {
        var (archetype, options) = random.Draw([.. Configuration.ArchetypeConstraints], entry => entry.Value.Probability);
        // The first configuration that lists the position wins, and a position that none of them
        // lists makes First throw.
        var bodies = Configuration.BodyTypePerPosition.First(config => config.AllowedPositions.Contains(position)).BodyTypes;
        return new()
        {
            Archetype = archetype,
            SkinTone = random.Pick(options.SkinTones).Value,
            HairColor = random.Pick(options.HairColors).Value,
            BodyType = SchemaName(random.Draw(bodies, body => body.Probability).Value),
            HeadType = SchemaName(random.Pick(options.HeadTypes).Value),
            HairType = SchemaName(random.Pick(options.HairTypes).Value),
            FacialHairType = SchemaName(random.Draw(options.BeardTypes, beard => beard.Probability).Value),
            ArmTattoo = SchemaName(random.Draw(options.ArmTattooTypes, tattoo => tattoo.Probability).Value),
            NeckTattoo = SchemaName(random.Draw(options.NeckTattooTypes, tattoo => tattoo.Probability).Value),
        };
    }

    /// <summary>
    /// Skin tones, hair colours, heads and hair all weigh 1, and Draw picks among them without
    /// reading that weight. Beards and tattoos are drawn by weight: the plain choice has 10, 18 or
    /// 45 against 1 for each other one. Those weights do not add up to 1, so they count only
    /// relative to each other.
    /// </summary>
    private static Constraints Archetype(double probability, ColorPalette[] skinTones, ColorPalette[] hairColors) => new()
    {
        Probability = probability,
        SkinTones = { skinTones.Select(tone => new ColorConfig { Value = tone, Probability = 1 }) },
        HairColors = { hairColors.Select(color => new ColorConfig { Value = color, Probability = 1 }) },
        HeadTypes = { Choices<HeadType>().Select(head => new HeadConfig { Value = head, Probability = 1 }) },
        HairTypes = { Choices<HairType>().Select(hair => new HairConfig { Value = hair, Probability = 1 }) },
        BeardTypes =
        {
            Choices<BeardType>()
                .Select(beard => new BeardConfig { Value = beard, Probability = beard == BeardType.CleanShaven ? 10 : 1 }),
        },
        ArmTattooTypes =
        {
            Choices<ArmTattooType>()
                .Select(arm => new ArmTattooConfig { Value = arm, Probability = arm == ArmTattooType.ArmTattooClean ? 18 : 1 }),
        },
        NeckTattooTypes =
        {
            Choices<NeckTattooType>()
                .Select(
                    neck => new NeckTattooConfig { Value = neck, Probability = neck == NeckTattooType.NeckTattooClean ? 45 : 1 }),
        },
    };

    /// <summary>
    /// The default body gets what the other two leave, so athletic and skinny together must not
    /// exceed 1. With 0.5 and 0.1 it gets 0.4; with 0.25 and 0.3 it gets 0.45.
    /// </summary>
    private static PositionBodyTypeConfig Bodies(double athletic, double skinny, PositionGroup groups) => new()
    {
        AllowedPositions = { Positions.All.Where(position => groups.HasFlag(position.Group())) },
        BodyTypes =
        {
            new BodyTypeConfig { Value = BodyType.BodyDefault, Probability = 1 - athletic - skinny },
            new BodyTypeConfig { Value = BodyType.BodyAthletic, Probability = athletic },
            new BodyTypeConfig { Value = BodyType.BodySkinny, Probability = skinny },
        },
    };

    // Value 0 of each list means "not set" and has no asset.
    private static IEnumerable<T> Choices<T>()
        where T : struct, Enum => Enum.GetValues<T>().Skip(1);

    /// <summary>
    /// Looks up the name in the protobuf descriptor, since the C# member name can differ from the
    /// one in the schema. Only enums nested directly in ModelConfiguration are found; for another
    /// type First throws.
    /// </summary>
    private static string SchemaName<T>(T value)
        where T : struct, Enum =>
        ModelConfiguration.Descriptor.EnumTypes.First(type => type.ClrType == typeof(T))
            .FindValueByNumber(Convert.ToInt32(value)).Name;
}
