/*
 * Runs a single offer card. ScoutReportView sets the player and the index and fills the pricing
 * and explanation renderers directly, so this class passes on only the player, to the profile
 * view. A click on the sign button sends the index to ScoutReportMediator, which does all the
 * checking.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.view.ui.renderer;

/// <summary>One offered player's card: his profile, his price and why he is proposed, with a button to sign him.</summary>
public sealed class ScoutReportFieldPlayerProfileRenderer : Component, IRenderer<FieldPlayerVO>
{
    public required FieldPlayerProfileView fieldPlayerProfileView { get; init; }
    public required ScoutReportPricingRenderer pricingRenderer { get; init; }
    public required ScoutReportExplanationRenderer explanation { get; init; }
    public required Button signButton { get; init; }
    public SceneObject? spinnerFeature { get; init; }
    public ArchetypeBadgeRenderer? archetype { get; init; }
    public BonusSkillBadgeRenderer? bonus { get; init; }

    /// <summary>Carries the card's index into the report's players.</summary>
    public Signal<int> signFieldPlayerSignal { get; } = new();

    /// <summary>
    /// Stays 0 until it is set, so it has to be set along with the player; otherwise a click on a
    /// later card would ask for the first offer.
    /// </summary>
    public int FieldPlayerIndex { get; set; }

    public FieldPlayerVO? Data
    {
        get;
        set
        {
            field = value;
            // Null hides the whole card, while the profile view keeps its former player.
            SceneObject.SetActive(value is not null);
            if (value is not null)
            {
                fieldPlayerProfileView.Data = value;
                // Ends the spinner that OnCreate started; later reports replace the player without
                // showing it again.
                spinnerFeature?.SetActive(false);
            }
        }
    }

    public void SignButtonClicked() => signFieldPlayerSignal.Dispatch(FieldPlayerIndex);

    protected override void OnCreate()
    {
        spinnerFeature?.SetActive(true);
        signButton.OnClick.Add(SignButtonClicked);
    }
}
