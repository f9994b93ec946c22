/*
 * Shows the consent text and opens or closes the privacy policy above it. Accepting sends true
 * through validationSignal, on which SetupDsgvoMediator reports the consent unless the player has
 * given it already.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>The step that asks for the player's consent and shows the privacy policy on request.</summary>
public sealed class SetupDsgvoView : AbstractCustomizeClubStepView<bool>
{
    public required SceneObject privacyPolicyContainer { get; init; }

    public required Label content { get; init; }

    public void OnShowPrivacyPolicy() => privacyPolicyContainer.SetActive(true);

    public void OnHidePrivacyPolicy() => privacyPolicyContainer.SetActive(false);

    /// <summary>
    /// There is nothing to check: pressing accept is the consent itself.
    /// </summary>
    public override void Validate() => validationSignal.Dispatch(true);

    protected override void OnStart()
    {
        base.OnStart();
        WidgetUtils.LocalizeLabel(content, "club_setup_consent_body", new Dictionary<string, string> { ["productName"] = Application.ProductName });
    }
}
