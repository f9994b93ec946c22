/*
 * Draws one letter into its labels, portrait, notice and buttons. Setting Data stores the letter
 * and calls Render, which does nothing until OnCreate has run and falls back to RenderEmpty when
 * there is no content. Names, player and notice come from callbacks, and ButtonActionBinder
 * decides which buttons appear and which are enabled. A click runs the bound callback and then
 * checks the enabled states again. RenderButtons and SetButtonsEnabledState must filter the
 * letter's buttons alike, because they address the widgets by position.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.util;
using com.brambleworks.pitchdesk.mvcs.inbox.view.button;
using com.brambleworks.pitchdesk.mvcs.inbox.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Messaging;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inbox.view;

/// <summary>Components under the letter that are injected from the letter's own binder.</summary>
public interface IInboxInjectable;

/// <summary>One letter: sender, subject, the body with its names filled in, and its answers.</summary>
public sealed class LetterDetailView : View, IRenderer<LetterVO>
{
    /// <summary>
    /// Stays null when there is no spinner object, and SetSpinnerEnabled then does nothing.
    /// </summary>
    private SpinnerFeature? _spinnerFeature;
    private bool _init;
    private LetterVO? _data;

    public required Label headline { get; init; }

    public required SenderRenderer sender { get; init; }

    public required Label date { get; init; }

    public required FieldPlayerPortraitRenderer portraitRenderer { get; init; }

    /// <summary>Shows the portrait and opens the player's card; hidden when the letter is about nobody.</summary>
    public required SceneObject profileButton { get; init; }

    public required UIDynamicActionButtons buttons { get; init; }

    public Tween? letterTween { get; init; }

    public SceneObject? spinner { get; init; }

    public required Label textBody { get; init; }

    /// <summary>A line over the answers that says why they cannot be given; hidden while they can.</summary>
    public required Label notice { get; init; }

    public Signal<FieldPlayerVO> showFpDetailSignal { get; } = new();

    public IButtonActionBinder ButtonActionBinder { get; set; } = null!;

    public InjectionBinder injectionBinder { get; } = new();

    public Func<Dictionary<string, string>> CommonKeysProvider { get; set; } = () => [];

    /// <summary>The player whom a letter is about, as far as he can be shown.</summary>
    public Func<LetterVO, FieldPlayerVO?> PlayerProvider { get; set; } = _ => null;

    /// <summary>The text key of the notice over the answers, if the letter needs one.</summary>
    public Func<LetterVO, string?> NoticeProvider { get; set; } = _ => null;

    public LetterVO? Data
    {
        get => _data;
        set
        {
            // Stored before rendering, so a letter set before OnCreate is kept and drawn there.
            _data = value;
            Render();
        }
    }

    public void SetSpinnerEnabled(bool active)
    {
        if (active)
        {
            _spinnerFeature?.StartLoading();
        }
        else
        {
            _spinnerFeature?.FinishLoading();
        }
    }

    /// <summary>Fades the shown letter out, and the new one in.</summary>
    public void SetLetterWithTween(LetterVO letter) => TweenUtil.TweenData(letterTween, forward: false, () => Data = letter);

    public void Render()
    {
        if (!_init)
        {
            return;
        }

        // A letter without content is drawn like no letter at all, though _data still holds it.
        if (_data?.content is not { } content)
        {
            RenderEmpty();
            return;
        }

        sender.Data = content.Sender;
        WidgetUtils.UnLocalizeLabel(headline, content.Subject.ExtractValue());
        WidgetUtils.UnLocalizeLabel(date, DateRenderer.Format(_data.sendDate, Time.Provider.GetLocalNow().DateTime, Time.Provider.LocalTimeZone));
        // The names are fetched on each render, so a changed club or manager name shows up the
        // next time the letter is drawn.
        WidgetUtils.UnLocalizeLabel(textBody, BodyOf(_data, CommonKeysProvider()));
        var player = PlayerProvider(_data);
        portraitRenderer.Data = player;
        profileButton.SetActive(player is not null);
        RenderButtons();
        RenderNotice(NoticeProvider(_data));
    }

    private void RenderNotice(string? key)
    {
        // Without a key the label is only hidden and keeps its old text, which the next key
        // replaces before it can be seen.
        notice.SceneObject.SetActive(key is not null);
        if (key is not null)
        {
            WidgetUtils.LocalizeLabel(notice, key);
        }
    }

    /// <summary>The body text with the payload's values and the common names in it.</summary>
    public static string BodyOf(LetterVO letter, Dictionary<string, string> names)
    {
        // Only a localized body has payload placeholders filled in and a written backslash-n
        // turned into a line break. Plain text skips both steps but still gets the named
        // parameters at the end.
        var body = letter.content?.Body;
        var text = body?.DataCase == Field.DataOneofCase.LocaKey
            ? LetterUtil.ReplaceKeys(
                    VellLocalization.Get(body.LocaKey),
                    placeholder => LetterUtil.FormatValue(placeholder, key => LetterUtil.ResolveEntityValue(key, letter)))
                .Replace("\\n", "\n")
            : body?.Text ?? "";
        // Writes into the dictionary passed in, replacing a sendername already there. A sender
        // with no value set leaves the dictionary as it was.
        if (letter.content?.Sender is { DataCase: not Field.DataOneofCase.None } from)
        {
            names["sendername"] = from.ExtractValue();
        }

        return LetterUtil.ReplaceNamedParameters(text, names);
    }

    public void RenderEmpty()
    {
        // Clears the widgets but not _data. The body is not left blank: it gets the localized text
        // for no message.
        portraitRenderer.Data = null;
        profileButton.SetActive(false);
        RenderNotice(null);
        buttons.SetActions(new Dictionary<string, Action?>());
        WidgetUtils.UnLocalizeLabel(date, "");
        WidgetUtils.UnLocalizeLabel(headline, "");
        WidgetUtils.LocalizeLabel(textBody, "messaging_message_null");
        sender.Data = null;
    }

    public void RenderButtons()
    {
        var actions = new List<KeyValuePair<string, Action?>>();
        var kinds = new List<ButtonKind>();
        foreach (var button in _data?.buttons ?? [])
        {
            Action<LetterVO>? callback = null;
            // A button whose action the binder does not know is left out of both lists, which
            // keeps them in step. For the actions known, unknown, known, the widgets are 0 and 1,
            // and the third button is the one at position 1.
            if (ButtonActionBinder.TryGet(button.Action, ref callback))
            {
                // Turning a bid down is the other way out, not a second thing that the letter is for.
                kinds.Add(button.Action == ButtonActions.RejectNegotiationOffer ? ButtonKind.Secondary : ButtonKind.Primary);
                // The callback is a variable of this loop pass, so each button keeps its own. The
                // letter is read from _data at the click, not captured here.
                actions.Add(new(button.LocaKey, () =>
                {
                    try
                    {
                        callback!(_data!);
                    }
                    catch (Exception error)
                    {
                        Log.Exception(error);
                    }

                    // Reached after a failed callback too, because the error is caught above. The
                    // answer may have changed which actions are valid.
                    SetButtonsEnabledState();
                }));
            }
        }

        buttons.SetActions(actions);
        // Comes after SetActions, so that position i refers to the buttons of this letter.
        foreach (var (i, kind) in kinds.Index())
        {
            Kit.Restyle(buttons.buttons[i].SceneObject, kind);
        }

        SetButtonsEnabledState();
    }

    public void SetButtonsEnabledState()
    {
        // A button's callback may have cleared the selection before this runs.
        if (_data is null)
        {
            return;
        }

        Action<LetterVO>? callback = null;
        // Repeats the filter of RenderButtons, so that i counts only the buttons shown. The
        // callback is needed for the ref argument alone and is not used.
        var shown = _data.buttons.Where(button => ButtonActionBinder.TryGet(button.Action, ref callback));
        foreach (var (i, button) in shown.Index())
        {
            buttons.SetActionEnabled(i, ButtonActionBinder.Validate(button.Action, _data));
        }
    }

    public void OnShowFieldPlayerProfile()
    {
        // Takes the player from the portrait, so the profile opened is that of the player on show;
        // with none, nothing is dispatched.
        if (portraitRenderer.Data is { } player)
        {
            showFpDetailSignal.Dispatch(player);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _spinnerFeature = spinner?.GetComponent<SpinnerFeature>();
        // Set before the call to Render, which would otherwise return at once and leave a letter
        // assigned earlier undrawn.
        _init = true;
        Render();
    }
}
