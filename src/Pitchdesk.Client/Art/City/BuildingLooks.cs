/*
 * Names such as "Hotel_3" are turned into templates for the city's buildings. Look splits the
 * name, finds the maker for the asset and hands the template a delegate that runs it for the
 * level. Each maker starts a new CityModel and adds shapes to its Body, Club and Glow meshes,
 * mostly from the ground up, with sizes worked out from the level alone. A mesh's colour is a
 * setting that is assigned before the shapes that use it, so the order of those lines matters.
 * Details on a wall or floor are set a few hundredths off it, so that the two surfaces don't
 * coincide.
 */
using System.Numerics;
using Pitchdesk.Engine;
using static Pitchdesk.Client.Art.CityModel;
using static Pitchdesk.Client.Art.Shaping;

namespace Pitchdesk.Client.Art;

/// <summary>
/// The looks of the city's constructions, one for each major level from 1 to 6, named "{asset}_{level}". Each grows on its
/// lot, whose size <see cref="CityLayout"/> gives, and stands with its front towards the camera (towards −z).
/// </summary>
internal static class BuildingLooks
{
    /// <summary>
    /// Must be a constant, because the attribute on Look takes it as an argument; the template's
    /// full name starts with it too.
    /// </summary>
    public const string Folder = "City/BuildingLevels/";
    /// <summary>
    /// Look refuses levels above this. Before raising it, check the makers: Academy has just six
    /// places for houses, and Stadium adds an extra tier at this level.
    /// </summary>
    public const int TopLevel = 6;

    /// <summary>
    /// The keys are the asset part of a name and are matched with case. Assets lists them, so a new
    /// entry is both announced there and found by Look.
    /// </summary>
    private static readonly Dictionary<string, Func<int, CityModel>> Makers = new()
    {
        ["Stadium"] = Stadium,
        ["Parking"] = Parking,
        ["Hotel"] = Hotel,
        ["Station"] = Station,
        ["HeadQuarters"] = HeadQuarters,
        ["Mall"] = Mall,
        ["Museum"] = Museum,
        ["Training"] = Training,
        ["Academy"] = Academy,
        ["Medical"] = Medical,
    };

    public static IEnumerable<string> Assets => Makers.Keys;

    /// <summary>
    /// Builds the names that Look takes apart. The level isn't checked here: 7 gives a name for
    /// which Look returns null.
    /// </summary>
    public static string Name(string asset, int level) => $"{asset}_{level}";

    /// <summary>
    /// Gets the name without the folder and returns null for one it can't read, be it for the
    /// asset, the level or a missing underscore.
    /// </summary>
    [Resource(Folder)]
    private static Template? Look(string name)
    {
        // The last underscore is the divider, so an asset's own name may contain others. "Hotel_3"
        // is cut at 5 into "Hotel" and 3.
        var cut = name.LastIndexOf('_');
        // The test for a missing underscore has to come first, as slicing the name at −1 would
        // throw.
        if (cut < 0 || !Makers.TryGetValue(name[..cut], out var make) || !int.TryParse(name[(cut + 1)..], out var level)
            || level is < 1 or > TopLevel)
        {
            return null;
        }

        // The maker is wrapped in a delegate, so looking up a name builds no mesh by itself.
        return new Template(Folder + name, () => make(level).Build(name));
    }

    /// <summary>A bowl of stands round a pitch: it gains a tier every second level, floodlights at 2 and a roof at 4.</summary>
    private static CityModel Stadium(int level)
    {
        var model = new CityModel();
        var (halfX, halfZ) = (11f, 7.5f);
        model.Block(Vector3.Zero, new Vector3(2 * halfX - 3, 0.1f, 2 * halfZ - 3), Grass);
        model.Glow.Color = Rgb(0xE8F2E0, 0.9f);
        // The markings lie just above the turf, whose top is at 0.1.
        model.Glow.Box(Up(0.12f), new Vector3(0.12f, 0.02f, 2 * halfZ - 4));
        model.Glow.Box(Up(0.12f), new Vector3(0.6f, 0.02f, 0.6f));
        // Integer division adds a tier at 3 and 5, and the top level gets one more: levels 1 to 6
        // have 1, 1, 2, 2, 3 and 4 tiers.
        var tiers = 1 + (level - 1) / 2 + (level == TopLevel ? 1 : 0);
        var height = 1.6f + 1.7f * tiers;
        for (var tier = 0; tier < tiers; tier++)
        {
            // Each tier starts 1.4 further out than the last but is 1.6 deep, and it ends 0.4
            // above the next one's bottom, so no gap shows between them. Tier 0 spans 9.8 to 11.4
            // along x, tier 1 starts at 11.2.
            var inner = new Vector2(halfX - 1.2f + 1.4f * tier, halfZ - 1.2f + 1.4f * tier);
            Ring(model.Body, inner, inner + new Vector2(1.6f), 1.7f * tier, 1.7f * (tier + 1) + 0.4f, Mix(0.95f, 0.7f, tier / 3f));
        }

        // This lies 0.1 outside the last tier, so the club's stripe wraps round the stands instead
        // of sharing their surface. With one tier it is 11.5 by 8, against 11.4 by 7.9 for the
        // tier.
        var outer = new Vector2(halfX - 1.2f + 1.4f * tiers + 0.3f, halfZ - 1.2f + 1.4f * tiers + 0.3f);
        Ring(model.Club, outer - new Vector2(0.35f), outer, height - 1.1f, height - 0.4f, 1);
        if (level >= 4)
        {
            Ring(model.Body, outer - new Vector2(3.2f), outer + new Vector2(0.2f), height, height + 0.35f, 0.5f);
        }

        if (level >= 2)
        {
            foreach (var (x, z) in new (float, float)[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            {
                // The masts stand near the corners of the rectangle round the oval. At level 2
                // they are at ±10.9 and ±7.4 and reach 3.3 + 3 + 0.8 = 7.1; the lamp repeats that
                // sum, so change both.
                var foot = new Vector3(x * (outer.X - 0.6f), 0, z * (outer.Y - 0.6f));
                model.Body.Color = Concrete;
                model.Body.Rod(foot, foot + Up(height + 3 + level * 0.4f), 0.18f, 4);
                model.Glow.Color = Lamp;
                model.Glow.Box(foot + Up(height + 3 + level * 0.4f), new Vector3(1.4f, 0.6f, 0.3f));
            }
        }

        return model;
    }

    /// <summary>An oval band of stands between two sizes and two heights, its colour falling off towards the top.</summary>
    private static void Ring(MeshBuilder mesh, Vector2 inner, Vector2 outer, float bottom, float top, float brightness)
    {
        var color = Wall.Darkened(brightness);
        mesh.Color = color;
        // The parameter u runs once round the oval from 0 to 1, and the radii are half the ring's
        // width and depth.
        Vertex At(Vector2 radii, float height, float u)
        {
            var point = Squircle(u * MathF.Tau, 3.2f);
            return new Vertex(new Vector3(point.X * radii.X, height, point.Y * radii.Y)) { Color = color };
        }

        // Three surfaces make the ring: the slope with the seats, the outer wall and the inner
        // wall. Both walls start at the ground whatever the bottom is; the bottom only sets where
        // the slope begins, 0.3 above it.
        mesh.Surface(28, 1, (u, v) => At(Vector2.Lerp(inner, outer, v), Mix(bottom + 0.3f, top, v), u), facing: Vector3.UnitY);
        mesh.Surface(28, 1, (u, v) => At(outer, Mix(0, top, v), u));
        mesh.Surface(28, 1, (u, v) => At(inner, Mix(0, bottom + 0.3f, v), u), facing: -Vector3.UnitX);
    }

    /// <summary>Rows of bays, and from level 2 a deck more for every level.</summary>
    private static CityModel Parking(int level)
    {
        var model = new CityModel();
        // Level 1 has no deck, just the asphalt, so the pillars and the band of light are skipped
        // below.
        var decks = level - 1;
        var size = new Vector3(12, 0.08f, 6);
        model.Block(Vector3.Zero, size, Asphalt);
        for (var deck = 1; deck <= decks; deck++)
        {
            // The slab hangs below its level, so its top is at a multiple of 1.4, where the
            // pillars end and the bays are painted.
            model.Block(Up(deck * 1.4f - 0.25f), new Vector3(11.6f, 0.25f, 5.6f), Concrete.Darkened(1.1f));
        }

        if (decks > 0)
        {
            foreach (var x in (float[])[-5.6f, 0, 5.6f])
            {
                foreach (var z in (float[])[-2.6f, 2.6f])
                {
                    model.Block(new Vector3(x, 0, z), new Vector3(0.3f, decks * 1.4f, 0.3f), Concrete);
                }
            }

            model.Band(Vector3.Zero, new Vector3(11.6f, 0, 5.6f), decks * 1.4f + 0.1f, 0.08f, Lime);
        }

        model.Glow.Color = Grey(0.75f);
        // Eleven lines one unit apart mark ten bays in each of two rows. They are on the top deck,
        // or on the asphalt when there are no decks.
        for (var bay = -5; bay <= 5; bay++)
        {
            model.Glow.Box(new Vector3(bay, 0.1f + decks * 1.4f, -1.4f), new Vector3(0.06f, 0.02f, 2));
            model.Glow.Box(new Vector3(bay, 0.1f + decks * 1.4f, 1.4f), new Vector3(0.06f, 0.02f, 2));
        }

        return model;
    }

    /// <summary>A tower that gains three floors a level, with a lit crown.</summary>
    private static CityModel Hotel(int level)
    {
        var model = new CityModel();
        // The height goes from 6.2 at level 1 to 22.2 at level 6; 3.2 more per level makes room
        // for about three more rows of windows 1.05 high.
        var size = new Vector3(6, 3 + 3.2f * level, 5);
        model.Block(Vector3.Zero, size, Wall).Windows(Vector3.Zero, size, 1.05f, spacing: 1.2f, seed: 3);
        model.Block(Up(size.Y), new Vector3(4, 0.8f, 3.4f), Roof);
        model.Band(Vector3.Zero, size, size.Y - 0.2f, 0.25f, Lamp);
        if (level >= 3)
        {
            // The wing reaches from x = −5.9 to −2.9 and so runs 0.1 into the tower, whose side is
            // at −3.
            var wing = new Vector3(3, 2.5f + level, 4);
            model.Block(new Vector3(-4.4f, 0, 0), wing, WallDark).Windows(new Vector3(-4.4f, 0, 0), wing, 1.05f, spacing: 1.2f, seed: 4);
        }

        model.Block(new Vector3(0, 0, -2.9f), new Vector3(3.4f, 0.2f, 0.8f), Roof).Band(new Vector3(0, 0, -2.9f), new Vector3(3.4f, 0, 0.8f), 0.2f, 0.1f, Lamp);
        return model;
    }

    /// <summary>Platforms under a roof that lengthens, and from level 3 a hall with a clock.</summary>
    private static CityModel Station(int level)
    {
        var model = new CityModel();
        // A whole and even number, from 12 to 22, so the integer halving below loses nothing.
        var length = 10 + 2 * level;
        model.Block(Vector3.Zero, new Vector3(length, 0.08f, 6), Asphalt);
        model.Glow.Color = Grey(0.55f);
        // Two pairs of rails, one on either side of the platform, whose edges are at ±0.7.
        foreach (var z in (float[])[-1.8f, -1.2f, 1.2f, 1.8f])
        {
            model.Glow.Box(new Vector3(0, 0.1f, z), new Vector3(length, 0.04f, 0.08f));
        }

        model.Block(Vector3.Zero, new Vector3(length - 2, 0.5f, 1.4f), Concrete);
        // The pillars keep 2 clear of both ends and stand 3 apart: at level 1 they are at −4, −1
        // and 2.
        for (var x = -length / 2 + 2; x <= length / 2 - 2; x += 3)
        {
            model.Block(new Vector3(x, 0, 0), new Vector3(0.2f, 3, 0.2f), WallDark);
        }

        model.Block(Up(3), new Vector3(length - 1, 0.2f, 3.2f + 0.3f * level), Roof).Band(Up(3), new Vector3(length - 1, 0, 3.2f), 2.9f, 0.1f, Lamp);
        if (level >= 3)
        {
            var hall = new Vector3(5, 3 + level * 0.6f, 3);
            // The hall overlaps the end of the station by 1: at level 3 its middle is at −9.5 and
            // it reaches to −7, while the asphalt ends at −8.
            var foot = new Vector3(-length / 2 - 1.5f, 0, 0);
            model.Block(foot, hall, Wall).Windows(foot, hall, 1.4f, spacing: 1.2f, seed: 5);
            model.Glow.Color = White;
            // The clock is 0.03 in front of the hall's wall at z = −1.5.
            model.Glow.Quad(foot + new Vector3(0, hall.Y - 0.9f, -1.53f), Vector3.UnitX * 0.5f, Vector3.UnitY * 0.5f);
        }

        return model;
    }

    /// <summary>The club's offices, stepped back as they rise, with a flag in the club's colour.</summary>
    private static CityModel HeadQuarters(int level)
    {
        var model = new CityModel();
        // The height reached so far: each step stands on it and then raises it, and the roof and
        // the flagpole start from its final value.
        var top = 0f;
        // Levels 1 to 6 have 1, 2, 2, 3, 3 and 4 steps. The fourth is still 4.2 by 3.2, enough for
        // the roof block of 3 by 3.
        for (var step = 0; step < 1 + level / 2; step++)
        {
            var size = new Vector3(9 - 1.6f * step, 2.6f + 0.9f * level, 8 - 1.6f * step);
            var foot = Up(top);
            model.Block(foot, size, step % 2 == 0 ? Wall : WallDark).Windows(foot, size, 1.2f, firstFloor: 0.3f, spacing: 1.3f, seed: 10 + step);
            top += size.Y;
        }

        model.Block(Up(top), new Vector3(3, 0.6f, 3), Roof);
        model.Body.Color = Concrete;
        model.Body.Rod(Up(top + 0.6f), Up(top + 4.2f), 0.06f, 4);
        // The flag hangs beside the pole and ends level with its tip at 4.2.
        model.ClubBlock(new Vector3(0.9f, top + 3.2f, 0), new Vector3(1.7f, 1, 0.06f));
        model.ClubBlock(new Vector3(0, 0, -4.1f), new Vector3(4, 0.7f, 0.2f));
        return model;
    }

    /// <summary>A wide shopping hall that gains a storey every second level, with a lit front and a sign.</summary>
    private static CityModel Mall(int level)
    {
        var model = new CityModel();
        // Integer division gives 1, 1, 2, 2, 3 and 3 storeys, so the height is 3.8, 5.2 or 6.6,
        // while width and depth grow at every level.
        var size = new Vector3(10 + level, 2.4f + 1.4f * ((level + 1) / 2), 7 + level * 0.5f);
        model.Block(Vector3.Zero, size, WallDark);
        model.Glow.Color = Glass.Darkened(1.6f);
        // The lit front leaves 0.8 of wall at either side and follows the hall's width, as the
        // quad is given half its size.
        model.Glow.Quad(new Vector3(0, 1.1f, -size.Z / 2 - 0.03f), Vector3.UnitX * (size.X / 2 - 0.8f), Vector3.UnitY * 0.9f);
        model.Band(Vector3.Zero, size, size.Y - 0.45f, 0.3f, level >= 4 ? Lime : Lamp);
        model.Block(Up(size.Y), new Vector3(size.X - 3, 0.7f, size.Z - 3), Roof);
        if (level >= 3)
        {
            model.Drum(model.Body, new Vector3(size.X / 2 - 1.5f, size.Y, 0), new Vector2(1.6f), 1.6f, Glass, 8);
        }

        model.Glow.Color = Red;
        // The sign stands 0.8 behind the front edge, clear of the roof block, which begins 1.5
        // behind it.
        model.Glow.Box(new Vector3(0, size.Y + 1.2f, -size.Z / 2 + 0.8f), new Vector3(4, 0.8f, 0.15f));
        return model;
    }

    /// <summary>A temple of columns that widens, with a dome from level 4.</summary>
    private static CityModel Museum(int level)
    {
        var model = new CityModel();
        var columns = 3 + level;
        // The width grows by 1.1 with each column, the distance between two of them, so a wider
        // front keeps its rhythm: 5.4 with 4 columns, 10.9 with 9.
        var width = columns * 1.1f + 1;
        model.Block(Vector3.Zero, new Vector3(width + 1, 0.6f, 7), Concrete);
        // The parts are stacked by fixed heights: base to 0.6, hall and columns to 4, slab to 4.6.
        // Changing one means moving all that is above it.
        model.Block(Up(0.6f), new Vector3(width - 1, 3.4f, 5), WallDark);
        for (var i = 0; i < columns; i++)
        {
            model.Drum(model.Body, new Vector3(-width / 2 + 0.9f + i * 1.1f, 0.6f, -2.9f), new Vector2(0.26f), 3.4f, White, 6);
        }

        model.Block(Up(4), new Vector3(width, 0.6f, 7), Wall);
        model.Body.Color = Wall;
        model.Body.Surface(1, 1, (u, v) => new Vertex(new Vector3(Mix(-width / 2, width / 2, u), 4.6f + 1.2f * (1 - MathF.Abs(2 * u - 1)) * (1 - v), -3.5f + 7 * v)) { Color = Wall }, facing: Vector3.UnitY);
        model.Glow.Color = Lamp;
        model.Glow.Quad(new Vector3(0, 1.9f, -2.53f), Vector3.UnitX * 0.6f, Vector3.UnitY * 1.2f);
        if (level >= 4)
        {
            model.Body.Color = Rgb(0x6FA5A0);
            // The centre is at 5.2 and the slab's top at 4.6, so the lower part of the dome is
            // hidden in the building. Its top rises from 7 at level 4 to 7.6 at level 6.
            model.Body.Ellipsoid(Up(5.2f), new Vector3(2.2f, 1.8f + 0.3f * (level - 4), 2.2f), 10);
        }

        return model;
    }

    /// <summary>Training pitches, one more at 3 and 5, and a clubhouse that grows, with lights from level 2.</summary>
    private static CityModel Training(int level)
    {
        var model = new CityModel();
        var pitches = 1 + (level >= 3 ? 1 : 0) + (level >= 5 ? 1 : 0);
        for (var i = 0; i < pitches; i++)
        {
            // The pitches are 5.6 wide and 6.2 apart, which leaves a strip of 0.6 between them.
            var centre = new Vector3(-6 + i * 6.2f, 0, 1);
            model.Block(centre, new Vector3(5.6f, 0.1f, 8.6f), Grass.Darkened(1 - 0.06f * i));
            model.Glow.Color = Rgb(0xE8F2E0, 0.85f);
            model.Glow.Box(centre + Up(0.12f), new Vector3(4.8f, 0.02f, 0.08f));
            if (level >= 2)
            {
                // Lamps stand at two opposite corners, 0.1 outside the grass.
                model.StreetLamp(centre + new Vector3(2.9f, 0, -4.4f), 3.5f).StreetLamp(centre + new Vector3(-2.9f, 0, 4.4f), 3.5f);
            }
        }

        var house = new Vector3(3 + level * 0.5f, 2 + 0.6f * level, 3);
        var foot = new Vector3(7.5f, 0, -4);
        // The with-expression changes a copy, so the house keeps its height for the sign below.
        // The added 0.4 lets the roof jut out by 0.2 on each side.
        model.Block(foot, house, Wall).Windows(foot, house, 1.1f, firstFloor: 0.3f, spacing: 1.1f, seed: 20).Block(foot + Up(house.Y), house with { Y = 0.3f } + new Vector3(0.4f, 0, 0.4f), Roof);
        model.ClubBlock(foot + new Vector3(0, house.Y - 0.6f, -1.55f), new Vector3(house.X - 0.4f, 0.35f, 0.06f));
        return model;
    }

    /// <summary>A campus that gains a house with every level round a small pitch.</summary>
    private static CityModel Academy(int level)
    {
        var model = new CityModel();
        model.Block(new Vector3(0, 0, 1), new Vector3(6, 0.1f, 4.4f), Grass);
        // One place for each level, filled in this order, so houses stay where they are as the
        // campus grows. The loop indexes it by level and would run past the end at a seventh.
        Vector3[] places = [new(-5, 0, -2.6f), new(5, 0, -2.6f), new(-5, 0, 3.6f), new(5, 0, 3.6f), new(0, 0, -3.8f), new(0, 0, 5.2f)];
        for (var i = 0; i < level; i++)
        {
            // House heights repeat as 2.4, 2.8 and 3.2.
            var size = new Vector3(3.2f, 2.4f + 0.4f * (i % 3), 2.6f);
            model.Block(places[i], size, i % 2 == 0 ? Wall : WallDark).Windows(places[i], size, 1, firstFloor: 0.3f, spacing: 1, seed: 30 + i);
            model.Body.Color = Roof;
            model.Body.Surface(1, 1, (u, v) => new Vertex(places[i] + new Vector3(Mix(-1.8f, 1.8f, u), size.Y + 1.1f * (1 - MathF.Abs(2 * v - 1)), Mix(-1.5f, 1.5f, v))) { Color = Roof }, facing: Vector3.UnitY);
        }

        model.ClubBlock(new Vector3(0, 0.1f, 1), new Vector3(1.4f, 0.02f, 1.4f));
        return model.Trees(new Vector3(0, 0, 1), new Vector2(7, 5.5f), 2 + level, 40);
    }

    /// <summary>A white clinic with a glowing cross, which gains a wing at 2 and 4 and a helipad at 5.</summary>
    private static CityModel Medical(int level)
    {
        var model = new CityModel();
        var size = new Vector3(6, 2.6f + 1.1f * level, 5);
        model.Block(Vector3.Zero, size, White).Windows(Vector3.Zero, size, 1.1f, firstFloor: 0.4f, spacing: 1.2f, seed: 50);
        // No wing at level 1, the one at −x from 2 and both from 4. The cast gives the whole
        // conditional its type, as bare collection expressions have none of their own.
        foreach (var side in level >= 4 ? (int[])[-1, 1] : level >= 2 ? [-1] : [])
        {
            var wing = new Vector3(3, size.Y * 0.6f, 4);
            // The wings are 3 wide and centred at ±4.5, so they meet the clinic's sides at ±3.
            var foot = new Vector3(side * 4.5f, 0, 0.4f);
            model.Block(foot, wing, Wall).Windows(foot, wing, 1.1f, firstFloor: 0.4f, spacing: 1.2f, seed: 51 + side);
        }

        model.Glow.Color = Red;
        // Both bars share this centre, just in front of the wall, and the upright ends 0.3 below
        // the roof.
        var cross = new Vector3(0, size.Y - 0.9f, -size.Z / 2 - 0.05f);
        model.Glow.Box(cross, new Vector3(1.2f, 0.36f, 0.05f));
        model.Glow.Box(cross, new Vector3(0.36f, 1.2f, 0.05f));
        if (level >= 5)
        {
            model.Drum(model.Body, Up(size.Y), new Vector2(2.2f), 0.2f, Concrete, 10);
            // Set only after the cross is drawn, as both use the same mesh; the bar lies just
            // above the disc, which is 0.2 thick.
            model.Glow.Color = Lamp;
            model.Glow.Box(Up(size.Y + 0.22f), new Vector3(1.4f, 0.02f, 0.2f));
        }

        return model;
    }
}
