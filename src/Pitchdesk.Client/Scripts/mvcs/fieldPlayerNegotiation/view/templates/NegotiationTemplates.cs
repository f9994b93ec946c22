/*
 * Builds the negotiation screen out of Kit widgets and wires them to the view classes. Negotiation
 * places the player's profile beside a stack of two cards, the talks and an empty state, and Talks
 * attaches FieldPlayerNegotiationView with its steps, buttons and salary bar. Each step is laid
 * out by Step; the role and length steps also share SelectorStep. The builders pass the widgets
 * they create up through out parameters, so a widget class is attached only after the parts it
 * refers to exist.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.ui;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.templates;

/// <summary>The negotiation screen: the player on the left, the talks one step at a time on the right.</summary>
public static class NegotiationTemplates
{
    /// <summary>
    /// Fixed for the profile column; the talks take the width that is left.
    /// </summary>
    private const int ProfileWidth = 1200;
    private const int MarkerWidth = 24;

    [Template(MenuUtil.BasePath + ProfileTemplates.NegotiationScreen)]
    private static SceneObject Negotiation()
    {
        // Built first because the view inside the talks needs it as emptyState. It is a sibling of
        // the talks card and not a child, so it can stay visible when the mediator deactivates the
        // card that carries the view.
        var empty = Kit.Card("Waiting", Kit.EmptyState("Empty", "handshake-outline", "screen_negotiation_empty").Flex()).Fill();
        var talks = Talks(empty);
        return Kit.Page(ProfileTemplates.NegotiationScreen,
                Kit.Columns(Gap.Medium,
                        ProfileTemplates.NegotiatedPlayer().Width(ProfileWidth),
                        Kit.Stack(talks.Fill(), empty).Flex())
                    .Flex())
            .With(new UIStateActivator { states = [(FieldPlayerDetailState.negotiation, talks)] })
            .With(new ContextDataReciever(), new FieldPlayerNegotiationBootstrap());
    }

    private static SceneObject Talks(SceneObject empty)
    {
        // The order of the pages is the order of the negotiation: fee, role, length, summary.
        // Accepting moves to the following page, so a page put elsewhere would change which step
        // comes next.
        var steps = Kit.Pages("Steps", out var carousel, ClubStep(), RoleStep(), LengthStep(), Summary()).Flex();
        // The four step buttons lie on top of one another in a stack, because the view shows at
        // most one of them at a time. Cancel stands beside the stack and stays visible throughout.
        // The salary section is handed over twice, as the container that the view hides during the
        // fee step and as the indicator that it fills.
        return Kit.Card("Talks",
                steps,
                Salary(out var salary).As(out var salaryContainer),
                Kit.Actions(
                    Kit.SecondaryButton("Cancel", "screen_negotiation_button_cancel", out var cancel),
                    Kit.Stack(
                            Kit.PrimaryButton("SendOffer", "screen_negotiation_button_send_offer", out var send, "send"),
                            Kit.PrimaryButton("Accept", "screen_negotiation_button_accept", out var accept, "check-bold"),
                            Kit.PrimaryButton("UpdateOffer", "screen_negotiation_button_update_offer", out var update, "sync"),
                            SignButton(out var sign, out var signCaptions))
                        .Flex(2)))
            .With(new FieldPlayerNegotiationView
            {
                cancelButton = cancel,
                acceptButton = accept,
                updateOfferButton = update,
                signButton = sign,
                sendClubOfferButton = send,
                signButtonContainer = signCaptions,
                salaryContainer = salaryContainer,
                salaryIndicator = salary,
                carousel = carousel,
                emptyState = empty,
                signSound = Sounds.SignContract,
            });
    }

    /// <summary>
    /// One button with two captions, so that the click handler is the same with or without an
    /// advert. The advert caption starts hidden, and the view selects between them through the
    /// returned container whenever it shows the button.
    /// </summary>
    private static SceneObject SignButton(out Button button, out UISignButtonContainer captions)
    {
        var plain = Kit.Text("screen_negotiation_button_sign", Typography.Button);
        var withAd = Kit.Row(Gap.Small, Kit.Icon("play-box-outline"), Kit.Text("screen_negotiation_button_sign_with_ad", Typography.Button))
            .Inactive();
        captions = new UISignButtonContainer { signButtonLabelContainer = plain, signWithAdButtonLabelContainer = withAd };
        return Kit.Button("Sign", ButtonKind.Primary, out button, Kit.Icon("draw-pen"), plain, withAd).With(captions);
    }

    // The player's answer, as he would say it.
    private static SceneObject Claim(out Label claim, out TweenAlpha fade, out Typewriter typewriter) =>
        Kit.Bubble("Claim",
                Kit.Label("Text", out claim, Typography.Lead).Lines(3)
                    .With(new Typewriter(), out typewriter)
                    .With(new TweenAlpha { From = 1, To = 0.25f, Duration = Metrics.Motion, Enabled = false }, out fade))
            .MaxWidth(int.MaxValue);

    /// <summary>
    /// The layout common to the steps, from headline to description, with spacers around the
    /// control and its description. The child name Description is relied on by Summary, which looks
    /// it up, so the two have to change together.
    /// </summary>
    private static SceneObject Step(string name, SceneObject headline, SceneObject claim, SceneObject control, out Label description) =>
        Kit.Column(Gap.Medium,
                headline,
                claim,
                Kit.Spacer(),
                control,
                Kit.Label("Description", out description, Typography.Body).Tinted(Palette.Muted).Lines(2),
                Kit.Spacer())
            .Named(name)
            .Padding(Gap.Small);

    private static SceneObject ClubStep()
    {
        // The parts are created before the widget below, which takes them from the out variables.
        // The patience bar belongs to this step alone.
        var step = Step("ReleaseFee",
            Kit.Label("Headline", out var headline, Typography.Title),
            Claim(out var claim, out var fade, out var typewriter),
            Kit.Column(Gap.Small,
                Kit.Label("Fee", out var fee, Typography.Figure).Tinted(Palette.Accent).Centered(),
                Kit.Slider("FeeSlider", out var slider),
                Kit.Row(Gap.Small, Kit.Text("screen_negotiation_patience", Typography.Small),
                    Kit.AnimatedBar("Patience", out var patience, Palette.Warning).Flex())),
            out var description);
        // Unlike the other steps, this one sets hasConfirmDialog, so accepting the fee opens a
        // question first. The view builds the text keys of that question from the negotiation's
        // state, which means each state that can be accepted here needs its own texts.
        return step.With(new UIClubNegotiation
        {
            headlineLabel = headline,
            claimLabel = claim,
            claimAlphaTween = fade,
            claimTypewriter = typewriter,
            descriptionLabel = description,
            slider = slider,
            currentValue = fee,
            patience = patience,
            hasConfirmDialog = true,
        });
    }

    /// <summary>
    /// The headline is a fixed text, so the widget gets no headline label, unlike in the other
    /// steps. The prefix is joined with the chosen promise to find its translation.
    /// </summary>
    private static SceneObject RoleStep() => SelectorStep("RolePromise",
        Kit.Text("screen_negotiation_body_title_role_promise", Typography.Title), "Role",
        label => new ToLocalizedStringRenderer { label = label, localozationPrefix = "property_fieldplayer_promise_" },
        parts => new UIRolePromiseNegotiation
        {
            claimLabel = parts.Claim,
            claimAlphaTween = parts.Fade,
            claimTypewriter = parts.Typewriter,
            descriptionLabel = parts.Description,
            offerSelector = parts.Selector,
        });

    /// <summary>
    /// The headline label is created while the arguments are evaluated, ahead of the lambda that
    /// captures it. SelectorStep calls that lambda only after all the other parts exist.
    /// </summary>
    private static SceneObject LengthStep() => SelectorStep("ContractDuration",
        Kit.Label("Headline", out var headline, Typography.Title), "Seasons", label => new SeasonCountRenderer { label = label },
        parts => new UIContractDurationNegotiation
        {
            headlineLabel = headline,
            claimLabel = parts.Claim,
            claimAlphaTween = parts.Fade,
            claimTypewriter = parts.Typewriter,
            descriptionLabel = parts.Description,
            offerSelector = parts.Selector,
        });

    // A step whose offer is picked with plus and minus.
    private static SceneObject SelectorStep(
        string name, SceneObject headline, string selectorName, Func<Label, OptionRenderer> renderer,
        Func<(Label Claim, TweenAlpha Fade, Typewriter Typewriter, Label Description, UIOfferSelector Selector), UINegotiationContent> widget)
    {
        // The renderer comes in as a factory because the label it writes to is only created inside
        // Selector. The finished parts go to the widget factory as one tuple, which leaves the
        // caller to choose the class.
        var step = Step(name, headline, Claim(out var claim, out var fade, out var typewriter),
            Selector(selectorName, renderer, out var selector), out var description);
        return step.With(widget((claim, fade, typewriter, description, selector)));
    }

    private static SceneObject Summary()
    {
        // The summary shows no claim, yet it still gets an inactive claim label: the view sets the
        // alpha of the active step's claimLabel without testing for null, whereas it does test the
        // fade and the typewriter, which are left out here.
        var step = Step("Summary",
            Kit.Label("Headline", out var headline, Typography.Title),
            Kit.Label("Claim", out var claim).Inactive(),
            Kit.Columns(Gap.Small,
                Kit.Stat("Role", "screen_negotiation_summary_role", out var role).Flex(),
                Kit.Stat("Length", "screen_negotiation_summary_length", out var length).Flex(),
                Kit.Stat("Fee", "screen_negotiation_summary_fee", out var fee).Flex()),
            out var description);
        var lockdown = Kit.Row(Gap.Small, Kit.Icon("lock-clock", Metrics.SmallIcon, Palette.Muted),
            Kit.Text("screen_negotiation_summary_lockdown", Typography.Small).Lines(2).Flex());
        // Step adds a description to each layout, but here the lockdown note takes its place. The
        // label is taken out of the layout and still handed to the widget as descriptionLabel.
        step.FindChild("Description")!.SetParent(null);
        // Added after the closing spacer of Step, so the note becomes the last child of the
        // column.
        step.Add(lockdown);
        return step.With(new UINegotiationSummary
        {
            headlineLabel = headline,
            claimLabel = claim,
            descriptionLabel = description,
            rolePromiseValue = role,
            contractDurationValue = length,
            transferFeeValue = fee,
            transferLockdown = [lockdown],
        });
    }

    /// <summary>
    /// Builds the row of minus, value and plus, and returns the selector that ties them together,
    /// attached to the row itself.
    /// </summary>
    private static SceneObject Selector(string name, Func<Label, OptionRenderer> renderer, out UIOfferSelector selector)
    {
        var value = Kit.Label("Value", out var label, Typography.Title).Centered().Flex();
        // The renderer is attached to the same object that is passed on as optionRenderer, so the
        // selector can reach it there.
        value.With(renderer(label));
        var row = Kit.Well(name,
            Kit.Row(Gap.Medium,
                Kit.IconButton("Minus", "minus", out var minus, ButtonKind.Secondary),
                value,
                Kit.IconButton("Plus", "plus", out var plus, ButtonKind.Secondary)));
        selector = new UIOfferSelector { optionRenderer = value, plus = plus, minus = minus };
        return row.With(selector);
    }

    private static SceneObject Salary(out UISalaryIndicator indicator)
    {
        // Pinned to the left edge of the track, so that its offset counts from the low end of the
        // bar. The tween starts disabled and goes to the indicator as positionTween.
        var marker = Kit.Shape("Marker", Palette.Text, Box.Round).Size(MarkerWidth, Gap.Large).Pin(Pivot.Left)
            .Get(out Widget markerWidget).With(new TweenOffset { Enabled = false, Curve = Curve.EaseOut }, out var move);
        // The track contains the marker and stretches with the row, so its width is not fixed
        // here; the indicator therefore gets both widgets and not a number.
        var track = Kit.Shape("Track", Palette.Line, Box.Round, marker).Height(Gap.Large).Flex().Get(out Widget trackWidget);
        // Both faces share one place in a stack and are handed over as the acceptable and the
        // unacceptable sign, each with its own tooltip.
        var good = Kit.Icon("emoticon-happy-outline", Metrics.Icon, Palette.Good).Tooltip("screen_negotiation_salary_acceptable");
        var bad = Kit.Icon("emoticon-sad-outline", Metrics.Icon, Palette.Danger).Tooltip("screen_negotiation_salary_unacceptable");
        var section = Kit.Well("Salary",
            Kit.Row(Gap.Medium,
                Kit.Text("screen_negotiation_salary", Typography.Section),
                Kit.Label("Amount", out var amount, Typography.Amount),
                track,
                Kit.Stack(good, bad)));
        indicator = new UISalaryIndicator
        {
            salaryIndicatorParentContainer = trackWidget,
            salaryIndicatorContainer = markerWidget,
            acceptableOfferContainer = good,
            unacceptableOfferContainer = bad,
            salaryLabel = amount,
            positionTween = move,
        };
        return section.With(indicator);
    }
}
