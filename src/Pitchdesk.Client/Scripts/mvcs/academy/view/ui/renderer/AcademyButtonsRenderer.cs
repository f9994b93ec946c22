/*
 * Shows a youth's release and sign buttons and turns clicks into signals. Setting Data decides
 * whether the buttons are visible and how the sign button looks; OnStart connects the clicks.
 * OnSign checks the rules again at the click, then either starts the negotiation or shows the
 * reason for refusal.
 */
using com.brambleworks.pitchdesk.util;
using mvcs.academy.config;
using mvcs.academy.model;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace mvcs.academy.view.ui.renderer;

/// <summary>A youth's release and sign buttons. Signing is refused, with the reason, while he is too old or too little scouted.</summary>
public sealed class AcademyButtonsRenderer : Component, IRenderer<AcademyPlayerEntryVO>, IInjectableListElement
{
    [Inject] public HasMaxAgeProvider GetHasMaxAge { get; set; } = null!;
    [Inject] public ProgressionProvider GetProgression { get; set; } = null!;
    [Inject] public StartAcademyNegotiationSignal StartAcademyNegotiationSignal { get; set; } = null!;
    [Inject] public RemoveAcademyPlayerSignal RemoveAcademyPlayerSignal { get; set; } = null!;

    public required Button releaseButton { get; init; }
    public required Button signButton { get; init; }

    public AcademyPlayerEntryVO? Data
    {
        get;
        set
        {
            // The providers must be injected before the first non-null entry is set, because
            // CanSign calls them from this setter.
            field = value;
            releaseButton.SceneObject.SetActive(value is not null);
            signButton.SceneObject.SetActive(value is not null);

            // A youth who cannot be signed yet keeps a button that says why, but not the look of the row's one action.
            if (value is not null)
            {
                Kit.Restyle(signButton.SceneObject, CanSign(value) ? ButtonKind.Primary : ButtonKind.Secondary);
            }
        }
    }

    public void OnRelease()
    {
        if (Data is { } entry)
        {
            RemoveAcademyPlayerSignal.Dispatch(entry);
        }
    }

    public void OnSign()
    {
        if (Data is not { } entry)
        {
            return;
        }

        // Age is tested first, so a youth who fails both rules gets the age message. Progression
        // of 0.99 is still refused, and 1 is enough.
        if (GetHasMaxAge(entry))
        {
            Refuse("cannot_sign_youth_player_too_old");
        }
        else if (GetProgression(entry) < 1)
        {
            Refuse("cannot_sign_youth_player_low_scouting");
        }
        else
        {
            StartAcademyNegotiationSignal.Dispatch(entry);
        }
    }

    protected override void OnStart()
    {
        releaseButton.OnClick.Add(OnRelease);
        signButton.OnClick.Add(OnSign);
    }

    /// <summary>
    /// Mirrors the two tests in OnSign; change them together, or the button's look will contradict
    /// what a click does.
    /// </summary>
    private bool CanSign(AcademyPlayerEntryVO entry) => !GetHasMaxAge(entry) && GetProgression(entry) >= 1;

    /// <summary>
    /// Each key needs two texts, such as cannot_sign_youth_player_too_old_body and
    /// cannot_sign_youth_player_too_old_headline.
    /// </summary>
    private static void Refuse(string key) =>
        UiMessageFactory.ShowDefaultErrorMessage(VellLocalization.Get($"{key}_body"), VellLocalization.Get($"{key}_headline"));
}
