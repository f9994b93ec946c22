using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.playerName;

/// <summary>Asks for an e-mail address, and lets only a valid one be sent.</summary>
public class RequestEmailOverlayView : OverlayView<string>
{
    private readonly EmailValidator _validator = new();

    public required TextInput input { get; init; }
    public required Button sendButton { get; init; }
    public required Label descriptionLabel { get; init; }
    public required string descriptionKey { get; init; }

    /// <summary>Says what a whole address looks like, once something has been typed that is not one.</summary>
    public SceneObject? invalidHint { get; init; }

    public Signal<string> confirmSignal { get; } = new();

    public string GetSanitizedInput() => input.Value.Trim();

    public void OnValidateEmail()
    {
        sendButton.Interactable = _validator.Validate(GetSanitizedInput());
        input.Label.Color = sendButton.Interactable ? Palette.Text : Palette.DangerText;
        invalidHint?.SetActive(!sendButton.Interactable && GetSanitizedInput().Length > 0);
    }

    public void OnConfirm()
    {
        if (sendButton.Enabled && _validator.Validate(GetSanitizedInput()))
        {
            confirmSignal.Dispatch(GetSanitizedInput());
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        WidgetUtils.LocalizeLabel(
            descriptionLabel, descriptionKey, new Dictionary<string, string> { ["productName"] = Application.ProductName });
        input.OnChange.Add(OnValidateEmail);
        input.OnSubmit.Add(OnConfirm);
        sendButton.OnClick.Add(OnConfirm);
        OnValidateEmail();

        // The address is all the overlay asks for: typed at once, it goes into the field.
        input.IsFocused = true;
    }
}
