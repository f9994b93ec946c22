using com.brambleworks.pitchdesk.util;
using Generated.Orvex.Modules.Auth;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.settings.view;

/// <summary>The account's e-mail: none, waiting for its confirmation, or confirmed; and the button to link it.</summary>
public sealed class SettingsEmailView : View
{
    private CredentialsEmailServerModel? _data;
    private bool _started;

    public enum State
    {
        Unverified = 0,
        Pending = 1,
        Verified = 2,
    }

    public required Label emailLabel { get; init; }

    public required Label messageLabel { get; init; }

    public required IReadOnlyDictionary<State, SceneObject> spriteConfig { get; init; }

    public Signal openLinkMailOverlaySignal { get; } = new();

    public State CurrentState => _data switch
    {
        null or { Email.Length: 0 } => State.Unverified,
        { Confirmed: false } => State.Pending,
        _ => State.Verified,
    };

    public CredentialsEmailServerModel? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    public void OnClick()
    {
        switch (CurrentState)
        {
            case State.Pending:
                UiMessageFactory.ShowDefaultDecisionMessage(
                    VellLocalization.Get("dialog_resend_email_auth_code_body") ?? "",
                    VellLocalization.Get("dialog_resend_email_auth_code_header"),
                    openLinkMailOverlaySignal.Dispatch);
                break;
            case State.Unverified:
                openLinkMailOverlaySignal.Dispatch();
                break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        _started = true;
        Render();
    }

    private void Render()
    {
        if (!_started)
        {
            return;
        }

        var state = CurrentState;
        emailLabel.Text = _data?.Email ?? "";
        WidgetUtils.LocalizeLabel(messageLabel, state switch
        {
            State.Unverified => "screen_settings_email_verification_required_headline",
            State.Pending => "screen_settings_email_verification_pending_headline",
            _ => "screen_settings_email_verification_done_headline",
        });
        foreach (var (shownIn, sprite) in spriteConfig)
        {
            sprite.SetActive(shownIn == state);
        }
    }
}
