/*
 * Shows one parameter of a generated look and sends presses of its two buttons out with that
 * parameter and a direction. Setting Data decides whether the row is active and then fills its
 * labels through Describe and Translate. The row changes nothing in the look itself: new text
 * comes only when Data is set again, even with the same player.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using Parameter = com.brambleworks.pitchdesk.mvcs.characterPreview.config.GeneratedPlayerParameters;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>The row that steps one part of a generated player's look. It hides for any other player.</summary>
public sealed class GeneratedPlayerParameterRenderer : Component, IRenderer<FieldPlayerVO>
{
    public required Parameter generatedPlayerParameter { get; init; }

    public required Button nextButton { get; init; }

    public required Button prevButton { get; init; }

    public Label? valueLabel { get; init; }

    public Label? typeLabel { get; init; }

    public Signal<Parameter, bool> advanceSignal { get; } = new();

    public FieldPlayerVO? Data
    {
        get;
        set
        {
            field = value;
            // Unknown counts as having no look, which hides the row and keeps it from Describe,
            // where Unknown has no case and would throw.
            var look = generatedPlayerParameter == Parameter.Unknown ? null : value?.PresentationData?.Generated;
            SceneObject.SetActive(look is not null);
            if (look is not null)
            {
                valueLabel?.Text = Describe(value!, look);
                typeLabel?.Text = Translate("fp_generation_parameter_", generatedPlayerParameter);
            }
        }
    }

    protected override void OnCreate()
    {
        nextButton.OnClick.Add(() => advanceSignal.Dispatch(generatedPlayerParameter, true));
        prevButton.OnClick.Add(() => advanceSignal.Dispatch(generatedPlayerParameter, false));
    }

    /// <summary>
    /// The key is the prefix followed by the enum member's name after CamelCaseToUnderScore, so
    /// renaming a member also changes the text key it needs.
    /// </summary>
    private static string Translate(string prefix, Enum value) => VellLocalization.Get(prefix + value.ToString().CamelCaseToUnderScore());

    /// <summary>
    /// Position is read from the player, the other parts from the look. Accessories that are null
    /// or empty read "none", while assets a and b give "Accs: a; b; " with the separator after the
    /// last one too.
    /// </summary>
    private string Describe(FieldPlayerVO player, FieldPlayerGeneratedPresentation look) => generatedPlayerParameter switch
    {
        Parameter.HairType => $"Hair: {look.HairType}",
        Parameter.HairColor => $"Hair Col: {look.HairColor}",
        Parameter.SkinTone => $"Skin: {look.SkinTone}",
        Parameter.BodyType => $"Body: {look.BodyType}",
        Parameter.Archetype => $"Arch: {look.Archetype}",
        Parameter.HeadType => $"Head: {look.HeadType}",
        Parameter.FacialHair => $"Beard: {look.FacialHairType}",
        Parameter.Accessories =>
            $"Accs: {(look.Accessories?.Assets is [_, ..] assets ? string.Concat(assets.Select(asset => asset + "; ")) : "none")}",
        Parameter.ArmTattoo => $"Arm Tat: {look.ArmTattoo}",
        Parameter.NeckTattoo => $"Neck Tat: {look.NeckTattoo}",
        Parameter.Position => Translate("property_fieldplayer_position_", player.position),
        _ => throw new ArgumentOutOfRangeException(nameof(generatedPlayerParameter)),
    };
}
