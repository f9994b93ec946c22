/*
 * Draws the parts of an offer that stand beside the player's profile: price, explanation and
 * badges. Each component redraws when its Data is set, and null blanks or hides its text. The
 * explanation takes its text key from the archetype and fills it with the entry's own parameters,
 * localised names and the player's last name.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.view.ui.renderer;

/// <summary>An offered player's price.</summary>
public sealed class ScoutReportPricingRenderer : Component, IRenderer<AssistantOfferMetaDataVO>
{
    public required Label priceLabel { get; init; }
    public SceneObject? coins { get; init; }
    public SceneObject? budget { get; init; }

    public AssistantOfferMetaDataVO? Data
    {
        get;
        set
        {
            field = value;
            // The invariant format adds no group separators, so 1000 reads 1000 in every language.
            priceLabel.Text = value is null ? "" : value.price.ToString(CultureInfo.InvariantCulture);
            // Null also passes the "is not" test, so coins are the default: their icon shows for
            // an empty entry and for each currency but Budget, and the two icons are never on
            // together.
            coins?.SetActive(value?.currency is not CurrencyType.Budget);
            budget?.SetActive(value?.currency is CurrencyType.Budget);
        }
    }
}

/// <summary>Why the assistant proposes the player, in words that name him and what he would bring.</summary>
public sealed class ScoutReportExplanationRenderer : LabelRenderer, IRenderer<AssistantOfferMetaDataVO>
{
    public AssistantOfferMetaDataVO? Data
    {
        get;
        set
        {
            field = value;
            Render();
        }
    }

    public static string KeyOf(AssistantOfferMetaDataVO entry) =>
        $"assistant_offer_explanation_body_{StringUtil.CamelCaseToUnderScore(entry.archetype)}";

    /// <summary>The named values of the text: the entry's own, the localised skills and roles it names, and always the name.</summary>
    public static Dictionary<string, string> ParametersOf(AssistantOfferMetaDataVO entry)
    {
        // No copy is made here, so the values added below go into the dictionary that the entry
        // returned. The raw names stay under their own keys and repeated calls overwrite the same
        // added keys, so rendering again does not pile anything up.
        var parameters = entry.parameters;
        if (parameters.TryGetValue("role", out var role))
        {
            // Digits are split off for roles only; the tactic skill below shares this key pattern
            // but uses the default.
            parameters["localizedRole"] = VellLocalization.Get($"inventory_item_{StringUtil.CamelCaseToUnderScore(role, splitDigits: true)}_name");
        }

        if (parameters.TryGetValue("tacticSkill", out var tactic))
        {
            parameters["localizedTacticSkill"] = VellLocalization.Get($"inventory_item_{StringUtil.CamelCaseToUnderScore(tactic)}_name");
        }

        if (parameters.TryGetValue("teamSkill", out var team))
        {
            // Team skills have a key pattern of their own, without the inventory prefix and with a
            // headline ending.
            parameters["localizedTeamSkill"] = VellLocalization.Get($"{StringUtil.CamelCaseToUnderScore(team)}_headline");
        }

        // Set last, so the player's last name replaces any "name" that the entry brought along.
        parameters["name"] = entry.fieldPlayer.lastName;
        return parameters;
    }

    public void Render()
    {
        // Only the label is switched, not this component's own SceneObject: ScoutReportTemplates
        // attaches the renderer to the card itself, so switching that would hide the whole card.
        label.SceneObject.SetActive(Data is not null);
        if (Data is { } entry)
        {
            WidgetUtils.LocalizeLabel(label, KeyOf(entry), ParametersOf(entry));
        }
    }
}

/// <summary>The kind of gap that an offered player would fill.</summary>
public sealed class ArchetypeBadgeRenderer : LabelRenderer, IRenderer<AssistantOfferMetaDataVO>
{
    public AssistantOfferMetaDataVO? Data
    {
        get;
        set
        {
            field = value;
            // A missing entry, a null archetype and an empty one all fail this test, so no key
            // without an ending is looked up.
            var shown = value is { archetype.Length: > 0 };
            // This switches the component's whole SceneObject, so the badge needs an object of its
            // own and cannot sit directly on the card as the explanation does.
            SceneObject.SetActive(shown);
            if (shown)
            {
                WidgetUtils.LocalizeLabel(label, $"assistant_offer_archetype_{StringUtil.CamelCaseToUnderScore(value!.archetype)}");
            }
        }
    }
}

/// <summary>A badge for a bonus skill; offered players have none to show, so it stays hidden.</summary>
public sealed class BonusSkillBadgeRenderer : LabelRenderer, IRenderer<FieldPlayerSkillVo>
{
    public FieldPlayerSkillVo? Data
    {
        get;
        set
        {
            field = value;
            SceneObject.SetActive(false);
        }
    }
}
