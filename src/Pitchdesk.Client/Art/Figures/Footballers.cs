/*
 * Builds complete footballers in kit, in two ways. The base character gets a shared bald head and
 * a FieldPlayerGeneratedAppearance that holds its renderers and sockets, so that a look can be
 * applied later; a star is shaped and painted at once from a fixed look and gets a plain
 * Renderable. Both start from a Figure, which supplies skeleton and head, and pass through Dress
 * for body, kit and sockets. The bald head and the body and kit meshes are shared between figures,
 * so altering one in place would alter it for all of them.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.morph;
using com.brambleworks.pitchdesk.mvcs.rendering;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using Pitchdesk.Engine;
using static Generated.Tallis.Types.ColorPalette;

namespace Pitchdesk.Client.Art;

/// <summary>The footballer in his kit: the base character that generated looks start from, and the stars.</summary>
public static class Footballers
{
    /// <summary>
    /// Names follow from position, Star101 to Star118, so inserting or reordering entries gives
    /// existing names a different look; new stars belong at the end. Head and hair must exist in
    /// Face.All and HairStyle.All, but a wrong name shows only when that star is built, as a
    /// KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, FieldPlayerGeneratedPresentation> Stars = new[]
    {
        Star("Athletic1", "Star01", CaramelFinish, WoodBark, "CleanShaven"),
        Star("7", "Star23", CaribbeanSunrise, GraniteBrown, "FullBeard_2", arms: "Assorted"),
        Star("Round2", "Star04", WildChocolate, Black, "None"),
        Star("Square1", "Star18", CaribbeanSunrise, CaribbeanSunrise, "None"),
        Star("Thin2", "Star21", FavoriteFudge, CaramelFinish, "Goatee", arms: "Hipster", neck: "Caligraphic"),
        Star("13", "CurlyMedium", FavoriteFudge, DarkToneInk, "FullBeard_3"),
        Star("Athletic3", "Star03", CocoaBrown, CaribbeanSunrise, "SoulPatch", arms: "Tribal"),
        Star("Thin4", "Star14", CaribbeanSunrise, FavoriteFudge, "Stubble"),
        Star("Square3", "Bald", GraniteBrown, Black, "FullBeard_3", arms: "TribalSleeve"),
        Star("3", "Star06", CaramelFinish, CocoaBrown, "Moustache_3", arms: "Skeleton", neck: "Tribal"),
        Star("Round4", "Star05", WildChocolate, WoodBark, "Moustache_1"),
        Star("Athletic5", "BraidedLong", WoodBark, Black, "ChinStrap_1"),
        Star("18", "Star13", CaribbeanSunrise, WildChocolate, "FullBeard_1", arms: "Sword", neck: "Rose"),
        Star("Square5", "Star08", CocoaBrown, DarkToneInk, "LowerLip"),
        Star("22", "Star07", CaramelFinish, Black, "None"),
        Star("Thin1", "Star20", CaribbeanSunrise, CaramelFinish, "Moustache_2", arms: "Octopus"),
        Star("10", "Star19", GraniteBrown, FavoriteFudge, "CleanShaven", neck: "Hipster"),
        Star("Round1", "Star09", FavoriteFudge, Bloodstone, "ChinStrap_2", neck: "TribalFullNeck"),
    }.Index().ToDictionary(star => $"Star{101 + star.Index}", star => star.Item);

    // Every base character starts with the same bald head until a look replaces it, so that head is shaped only once.
    private static readonly Lazy<(Mesh Head, Mesh Eyes, Mesh Brows, Mesh Hair)> PlainHead = new(() =>
    {
        // This figure serves only to shape the meshes and is then dropped. SetHead fills all four,
        // which is why the null-forgiving reads below hold. Without expressions asked for, it adds
        // no happy or unhappy shapes.
        var figure = new Figure();
        figure.SetHead(new Face(), HairStyle.All["Hair_Bald"]);
        return (figure.Head.Mesh!, figure.Eyes.Mesh!, figure.Brows.Mesh!, figure.Hair.Mesh!);
    });

    /// <summary>The asset names of the stars' looks.</summary>
    public static IReadOnlyList<string> StarNames { get; } = [.. Stars.Keys];

    [Template("FieldPlayerAssets/BaseCharacter")]
    private static SceneObject BaseCharacter()
    {
        var figure = new Figure();
        (figure.Head.Mesh, figure.Eyes.Mesh, figure.Brows.Mesh, figure.Hair.Mesh) = PlainHead.Value;
        // Has to run before the appearance is made: Dress creates the accessory sockets that the
        // search through the figure's children collects.
        var body = Dress(figure);
        return figure.Root.With(new FieldPlayerGeneratedAppearance
        {
            others = [figure.Root],
            config = FigureParts.Content,
            head = figure.Head,
            eyes = figure.Eyes,
            brows = figure.Brows,
            hair = figure.Hair,
            body = body,
            accessories = [.. figure.Root.GetComponentsInChildren<AccessorySocket>(includeInactive: true)],
        });
    }

    /// <summary>
    /// A known name yields a template that shapes the star only when its factory runs, and an
    /// unknown one yields null.
    /// </summary>
    [Resource("FieldPlayerAssets/")]
    private static Template? StarTemplate(string name) =>
        Stars.TryGetValue(name, out var look) ? new Template($"FieldPlayerAssets/{name}", () => StarCharacter(look)) : null;

    private static SceneObject StarCharacter(FieldPlayerGeneratedPresentation look)
    {
        var figure = new Figure();
        figure.SetHead(Face.All[look.HeadType], HairStyle.All[look.HairType]);
        // Dress runs as an argument, before Paint itself, and hands it the body to paint. It also
        // fills Parts with body and kit, which the loop below relies on.
        FigureParts.Content.Paint(look, figure.Head, figure.Brows, figure.Hair, Dress(figure));
        foreach (var part in figure.Parts)
        {
            // Stars have the athletic build, whose shape is complete at 100. Parts without a mesh,
            // such as the empty sockets, give null here, and meshes without that shape a negative
            // index; both are passed over.
            if (part.Mesh?.GetBlendShapeIndex(FigureMorphs.Athletic) is { } index and >= 0)
            {
                part.SetBlendShapeWeight(index, 100);
            }
        }

        return figure.Root.With(new Renderable { others = [figure.Root] });
    }

    /// <summary>Adds the body, which it returns, with its kit and its empty accessory sockets.</summary>
    private static MeshRenderer Dress(Figure figure)
    {
        // A socket is an ordinary part with no mesh yet. Its renderer also goes into the kit
        // mapping below, so the jersey setter and the accessory share one renderer. There is one
        // socket for each type, so FigureParts' Tape_Left and Wristband_Left compete for the same
        // place.
        MeshRenderer Socket(AccessoryTypes type) => figure.Add(type.ToString(), null, Shader.Lit).SceneObject
            .AddComponent(new AccessorySocket { type = type }).SkinnedMeshRenderer;

        var body = figure.Add("Body", Meshes.Skin, Shader.Skin);
        figure.Root.With(new JerseySetter
        {
            jerseyConfig = JerseyConfigMapping.Instance,
            logoAtlas = CatalogAtlas.Instance,
            kitMapping = new()
            {
                [KitComponents.Jersey] = figure.Add("Jersey", Meshes.Jersey, Shader.Kit),
                [KitComponents.Shorts] = figure.Add("Shorts", Meshes.Shorts, Shader.Kit),
                [KitComponents.Socks] = figure.Add("Socks", Meshes.Socks, Shader.Kit),
                [KitComponents.Shoes] = figure.Add("Shoes", Meshes.Shoes, Shader.Kit),
                [KitComponents.Undershirt] = Socket(AccessoryTypes.Undershirt),
                [KitComponents.Gloves] = Socket(AccessoryTypes.Gloves),
                [KitComponents.WristbandLeft] = Socket(AccessoryTypes.WristbandLeft),
                [KitComponents.WristbandRight] = Socket(AccessoryTypes.WristbandRight),
            },
        });
        // Comes after every Add, so that the list given to the morpher already holds the head,
        // body, kit and sockets.
        figure.Root.With(FieldPlayerMorpher.Over(figure.Parts, FigureMorphs.Skinny, FigureMorphs.Athletic));
        return body;
    }

    /// <summary>
    /// Takes the short names and adds the prefixes under which the catalogues list them: "7"
    /// becomes GeneratedHead_7 and "Goatee" becomes BeardType_Goatee. Arms and neck left out become
    /// ArmTattooClean and NeckTattooClean.
    /// </summary>
    private static FieldPlayerGeneratedPresentation Star(
        string head, string hair, ColorPalette skin, ColorPalette hairColor, string beard,
        string arms = "Clean", string neck = "Clean") => new()
        {
            HeadType = $"GeneratedHead_{head}",
            HairType = $"Hair_{hair}",
            SkinTone = skin,
            HairColor = hairColor,
            FacialHairType = $"BeardType_{beard}",
            ArmTattoo = $"ArmTattoo{arms}",
            NeckTattoo = $"NeckTattoo{neck}",
        };

    // Modelled when the first footballer appears, then shared by all.
    private static class Meshes
    {
        /// <summary>
        /// Keeping these in a nested class means that reading StarNames or looking up a star's
        /// template does not model any bodies. The first use of one mesh initialises all five.
        /// </summary>
        public static readonly Mesh Skin = BodyModel.WithBuilds(body => body.Skin());
        public static readonly Mesh Jersey = BodyModel.WithBuilds(body => body.Jersey());
        public static readonly Mesh Shorts = BodyModel.WithBuilds(body => body.Shorts());
        public static readonly Mesh Socks = BodyModel.WithBuilds(body => body.Socks());
        public static readonly Mesh Shoes = BodyModel.Shoes();
    }
}
