/*
 * Builds the four story characters as complete scene objects. Each template method only chooses a
 * face, hair, colours, outfit and build, and hands them to one shared builder. That builder
 * assembles the parts on a figure, paints skin and beard, colours the hair, and finally attaches
 * the renderable, the morpher and the rim lights to the root. Those last components take the
 * figure's parts, so whatever the figure wears has to be added before them.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.morph;
using com.brambleworks.pitchdesk.mvcs.rendering;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using Pitchdesk.Engine;
using static Pitchdesk.Client.Art.Shaping;
using Vector3 = System.Numerics.Vector3;

namespace Pitchdesk.Client.Art;

/// <summary>The four people who tell the story, each with a happy and an unhappy face.</summary>
internal static class StoryFigures
{
    /// <summary>
    /// The with expression copies the catalogue face, so clearing the grin here leaves the shared
    /// entry in Face.All as it was.
    /// </summary>
    [Template("StoryCharacters/ClubPresident/ClubPresident")]
    private static SceneObject ClubPresident() => Person(
        Face.All["GeneratedHead_Round2"] with { Grin = 0, BrowWeight = 1.4f }, HairStyle.All["Hair_Star11"], 0xCCD8FF,
        ColorPalette.CaribbeanSunrise, "BeardType_Moustache_2",
        new Outfit(Rgb(0x4A5270), Rgb(0xF2F4F8), Rgb(0x3E4660), Tie: Rgb(0xC8283C)), girth: 1.14f);

    /// <summary>
    /// This face is built from its own proportions instead of a catalogue entry, and this is the
    /// one character that passes a scale: 12% narrower, 4% shorter and 8% shallower.
    /// </summary>
    [Template("StoryCharacters/PersonalAssistant/PersonalAssistant")]
    private static SceneObject PersonalAssistant() => Person(
        new Face { Jaw = 0.93f, Chin = 0.8f, Length = 0.95f, NoseWidth = 0.8f, NoseReach = 0.8f, EarSize = 0.85f }
            with
        { EyeSize = 1.1f, Lashes = 1.8f, EyeTilt = 0.1f, BrowWeight = 0.6f, BrowArch = 1.5f, Lips = 1.35f, Smile = 0.55f },
        HairStyle.All["Hair_StraightLong"], 0x5A2F1C, ColorPalette.CaramelFinish, "BeardType_None",
        new Outfit(Rgb(0x1F8A8A), Rgb(0xFAF6EE), Rgb(0x232B3A)), girth: 0.84f, glasses: true, scale: new(0.88f, 0.96f, 0.92f));

    [Template("StoryCharacters/TeamManager/TeamManager")]
    private static SceneObject TeamManager() => Person(
        Face.All["GeneratedHead_Square2"] with { Grin = 0, Freckles = false, Iris = Rgb(0x3A2416) },
        HairStyle.All["Hair_Star04"], 0x25211F, ColorPalette.GraniteBrown, "BeardType_FullBeard_2",
        new Outfit(Rgb(0x566478), Rgb(0xBCEB4D), Rgb(0x1E2633)), girth: 1.06f);

    [Template("StoryCharacters/Press/Press")]
    private static SceneObject Press() => Person(
        Face.All["GeneratedHead_Thin3"] with { Grin = 0 }, HairStyle.All["Hair_Star22"], 0xB0582A,
        ColorPalette.CaribbeanSunrise, "BeardType_Stubble",
        new Outfit(Rgb(0xB08F62), Rgb(0xCFE2F5), Rgb(0x3B3630), Tie: Rgb(0x2F4A3A)), girth: 0.92f, glasses: true);

    /// <summary>
    /// Glasses and scale are optional; a null scale means full size, because a vector other than
    /// the default cannot be a default argument.
    /// </summary>
    private static SceneObject Person(
        Face face, HairStyle hair, int hairRgb, ColorPalette skin, string beard, Outfit outfit, float girth,
        bool glasses = false, Vector3? scale = null)
    {
        var figure = new Figure();
        figure.Root.LocalScale = scale ?? Vector3.One;
        var body = new BodyModel(girth);
        // Expressions are requested here because the morpher below switches between the happy and
        // unhappy morphs.
        figure.SetHead(face, hair, withExpressions: true);
        figure.Add("Suit", body.Suit(outfit), Shader.Lit);
        figure.Add("Shoes", BodyModel.Shoes(), Shader.Kit).Material
            .SetColor("_BaseTint", Color.FromRgb(0x2A1C14)).SetColor("_DecalTint", Color.Black);
        if (glasses)
        {
            // The glasses are modelled from the same face as the head, so they follow its
            // proportions.
            figure.Add("Glasses", new HeadModel(face).Glasses(), Shader.Lit).Material.Color = Color.FromRgb(0x22242C);
        }

        var look = new FieldPlayerGeneratedPresentation { SkinTone = skin, FacialHairType = beard };
        // The hands are added inside the call, so they join the figure's parts and get the same
        // skin as the head.
        FigureParts.Content.Paint(look, figure.Head, figure.Brows, figure.Hair, figure.Add("Hands", body.Hands(), Shader.Skin));
        // Hair and brows are coloured after Paint, so this colour stands whatever Paint has set;
        // the head's decal colour below takes the same value.
        var hairColor = figure.Hair.Material.Color = figure.Brows.Material.Color = Color.FromRgb(hairRgb);
        figure.Head.Material.SetColor("_DecalColor", hairColor);

        var rimLights = StageSet.RimLights();
        // FindAll makes a new list, so a part added after this line would get no rim light. Eyes
        // and brows are left out on purpose.
        rimLights.renderers = figure.Parts.FindAll(part => part != figure.Eyes && part != figure.Brows);
        return figure.Root.With(
            new Renderable { others = [figure.Root] },
            FieldPlayerMorpher.Over(figure.Parts, FigureMorphs.Happy, FigureMorphs.Unhappy),
            rimLights);
    }
}
