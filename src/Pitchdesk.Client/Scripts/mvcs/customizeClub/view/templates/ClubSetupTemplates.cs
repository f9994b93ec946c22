/*
 * Builds the founding wizard's object tree in code: six step panels stacked in one area, with one
 * active at the start. Step makes the common frame, and each step's method fills it and attaches a
 * view that holds the step's controls and the panel to open next. These nextStep links form a
 * chain from the consent to the kit. The single CustomizeClubView is attached to the area around
 * the steps and also serves the sign-in links of the first two.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.view;
using com.brambleworks.pitchdesk.mvcs.characterPreview.view.templates;
using com.brambleworks.pitchdesk.mvcs.club.view.templates;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.customizeClub.config;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using Parameter = com.brambleworks.pitchdesk.mvcs.characterPreview.config.GeneratedPlayerParameters;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view.templates;

/// <summary>The founding wizard: consent, crest, club name, manager name, the club's own talent and the kit.</summary>
public static class ClubSetupTemplates
{
    /// <summary>
    /// The number of progress dots in each header. It must match the steps built in Wizard and the
    /// numbers 1 to 6 that they pass to Step.
    /// </summary>
    private const int StepCount = 6;
    /// <summary>
    /// Wider than the standard dialogs, because the talent step puts the stage and the form side by
    /// side.
    /// </summary>
    private const int WideStep = 2500;
    /// <summary>
    /// Shared by the talent and kit steps, so that the player preview has the same height to work
    /// with in both.
    /// </summary>
    private const int StageHeight = 1100;
    private const int CrestSize = 480;

    /// <summary>
    /// One row of the look editor is made for each entry, in this order. Eight entries in tiles of
    /// two make four lines.
    /// </summary>
    private static readonly Parameter[] LookRows =
    [
        Parameter.Archetype, Parameter.SkinTone, Parameter.HeadType, Parameter.BodyType,
        Parameter.HairType, Parameter.HairColor, Parameter.FacialHair, Parameter.Position,
    ];

    // Built from the last step to the first, since each needs to know the next.
    [Template(OverlayTemplates.Folder + "ClubSetupOverlay")]
    private static SceneObject Wizard()
    {
        // Created before the steps, since the consent and crest steps hook their sign-in links to
        // it, but attached to the tree only once the steps exist.
        var wizard = new CustomizeClubView();
        var kit = KitStep();
        var talent = TalentStep(kit);
        var manager = ManagerStep(talent);
        var name = NameStep(manager);
        var crest = CrestStep(name, wizard);
        var consent = ConsentStep(crest, wizard);
        // Step returns its panels inactive, so without this line the wizard would open with no
        // step showing.
        consent.SetActive(true);
        // The scrim comes first and so lies behind the steps. The steps are listed in playing
        // order here, although they were built in reverse.
        return Kit.Layer("ClubSetup", 0,
                Kit.Scrim().Translucent(0.55f),
                Kit.Area("Steps", consent, crest, name, manager, talent, kit).Fill().With(wizard))
            .With(new ContextDataReciever(), new CustomizeClubBoostrap());
    }

    /// <summary>
    /// Has two layers: the card with the consent text and, hidden at first, the policy dialog. The
    /// accept button is passed on as continueButton and gets no handler here; only the two policy
    /// buttons are wired directly.
    /// </summary>
    private static SceneObject ConsentStep(SceneObject next, CustomizeClubView wizard)
    {
        var step = Step("Consent", 1, Metrics.DialogWidth,
            Kit.Label("ConsentText", out var content, Typography.Paragraph),
            Kit.Actions(
                Kit.SecondaryButton("PrivacyPolicy", "club_setup_privacy_policy", out var show),
                Kit.PrimaryButton("Continue", "club_setup_accept", out var accept)),
            SignIn(wizard));
        var policy = Kit.Dialog("Policy",
                Kit.DialogHeader(Kit.Title("club_setup_privacy_policy"), out var hide),
                Kit.Paragraph("club_setup_privacy_policy_body"))
            .Inactive();
        // The back key gets the dialog's own hide button, so both ways of closing end in
        // OnHidePrivacyPolicy.
        policy.With(new OverlayBackKey { button = hide });
        // Created after the card and the policy, because it needs controls from both.
        var view = new SetupDsgvoView { continueButton = accept, nextStep = next, content = content, privacyPolicyContainer = policy };
        show.OnClick.Add(view.OnShowPrivacyPolicy);
        hide.OnClick.Add(view.OnHidePrivacyPolicy);
        // The policy is added to the step's full area and not to the card, so it takes no room in
        // the card's column.
        return step.Add(policy).With(view);
    }

    /// <summary>
    /// The out variables are filled while the arguments of Step are evaluated, which is before With
    /// runs, so the view's initialiser can read them. The other steps rely on the same order.
    /// </summary>
    private static SceneObject CrestStep(SceneObject next, CustomizeClubView wizard) =>
        Step("Crest", 2, Metrics.WideDialogWidth,
                ClubTemplates.LogoEditor(out var editor),
                Kit.Actions(
                    Kit.SecondaryButton("Random", "club_setup_random_colors", out var random, "dice-5"),
                    Continue(out var proceed)),
                SignIn(wizard))
            .With(new CustomizeClubLogoSetupStepView { continueButton = proceed, nextStep = next, editor = editor, randomButton = random });

    /// <summary>
    /// The field and the rule shown below it take the same limit. Change them together, or the
    /// player reads a rule that the field does not follow.
    /// </summary>
    private static SceneObject NameStep(SceneObject next) =>
        Step("Name", 3, Metrics.DialogWidth,
                Kit.Crest("Crest", out var crest, CrestSize).AlignSelf(Align.Center),
                Kit.TextField("ClubName", out var input, "club_setup_change_club_name_input_cta", NameRules.LongestClubName),
                Kit.NameRule(NameRules.LongestClubName, input),
                Kit.Actions(
                    Kit.SecondaryButton("Random", "club_setup_random_name", out var random, "dice-5"),
                    Continue(out var proceed)))
            .With(new SetupClubNameStepView { continueButton = proceed, nextStep = next, input = input, randomButton = random, crest = crest });

    /// <summary>
    /// The limit here is that of the text field; the name offered at the start is cut separately,
    /// by MaxNameLength in SetupPlayerNameStepMediator.
    /// </summary>
    private static SceneObject ManagerStep(SceneObject next) =>
        Step("Manager", 4, Metrics.DialogWidth,
                OverlayTemplates.Emblem("account-tie", Palette.Info),
                Kit.TextField("ManagerName", out var input, "club_setup_manager_placeholder", NameRules.LongestName),
                Kit.NameRule(NameRules.LongestName, input),
                Kit.Actions(Continue(out var proceed)))
            .With(new SetupPlayerNameStepView { continueButton = proceed, nextStep = next, input = input });

    /// <summary>
    /// Two views share this step. GeneratedCharacterSelectorView sits on the form's column, above
    /// the look rows, and owns the random look; the step's own view owns the names and the continue
    /// button. Stage and form share the width 2 to 3, so of 1000 units the stage gets 400. The
    /// spacer takes up the height left over and keeps the buttons at the bottom.
    /// </summary>
    private static SceneObject TalentStep(SceneObject next) =>
        Step("Talent", 5, WideStep,
                Kit.Columns(Gap.Large,
                        PreviewTemplates.Stage([PlayerStages.UpperBody, PlayerStages.Portrait, PlayerStages.FullBody]).Flex(2),
                        Kit.Column(Gap.Medium,
                            Kit.Section("club_setup_talent_name"),
                            Kit.Row(Gap.Small,
                                Kit.TextField("FirstName", out var first, "club_setup_first_name", NameRules.LongestName).Flex(),
                                Kit.TextField("LastName", out var last, "club_setup_last_name", NameRules.LongestName).Flex(),
                                Kit.IconButton("RandomName", "dice-5", out var randomName, ButtonKind.Secondary).Tooltip("club_setup_random_name")),
                            Kit.NameRule(NameRules.LongestName, first, last),
                            Kit.Section("club_setup_talent_look"),
                            Kit.Tiles(2, Gap.Large, LookRows.Select(PreviewTemplates.LookRow)),
                            Kit.Spacer(),
                            Kit.Actions(
                                Kit.SecondaryButton("Random", "club_setup_random_look", out var generate, "dice-5"),
                                Continue(out var proceed)))
                            .With(new GeneratedCharacterSelectorView { generateButton = generate })
                            .Flex(3))
                    .Height(StageHeight))
            .With(new CustomizeFieldPlayerSetupStepView
            {
                continueButton = proceed,
                nextStep = next,
                firstNameInput = first,
                lastNameInput = last,
                randomNameButton = randomName,
            });

    /// <summary>
    /// The end of the chain: it takes no next step and leaves nextStep unset. Its finish button
    /// still goes in as continueButton, so the view treats it like the continue button of the other
    /// steps.
    /// </summary>
    private static SceneObject KitStep() =>
        Step("Kit", 6, Metrics.DialogWidth,
                Kit.Column(Gap.Medium,
                        PreviewTemplates.Stage([PlayerStages.FullBody, PlayerStages.UpperBody]).Flex(),
                        PreviewTemplates.JerseySelector())
                    .Height(StageHeight),
                Kit.Actions(Kit.PrimaryButton("Continue", "club_setup_finish", out var found)))
            .With(new SelectClubKitSetupStepView { continueButton = found });

    // A returning manager's way back to the club that he already has: a muted link below the step's own actions.
    private static SceneObject SignIn(CustomizeClubView wizard)
    {
        // Composed from an icon and a text instead of a ready-made button, which is why the parts
        // need their colour set below.
        var link = Kit.Button("SignIn", ButtonKind.Quiet, out var button,
            Kit.Icon("email-outline", 40), Kit.Text("club_setup_sign_in_by_email", Typography.Body).Named("Caption"));
        // Inactive parts are included, so that one shown later has the muted colour too.
        foreach (var part in link.GetComponentsInChildren<Widget>(includeInactive: true))
        {
            // Labels and sprites are muted; other widgets are given back the colour they have.
            part.Color = part is Label or Sprite ? Palette.Muted : part.Color;
        }

        button.OnClick.Add(wizard.OnOpenLoginWithMailOverlay);
        return link.AlignSelf(Align.Center);
    }

    /// <summary>
    /// Keeps the name and caption the same in the steps between the consent and the kit, which have
    /// captions of their own.
    /// </summary>
    private static SceneObject Continue(out Button button) => Kit.PrimaryButton("Continue", "club_setup_continue", out button);

    /// <summary>
    /// Frames a step: a header with title, progress dots and hint, then the content, in a centred
    /// card on a full-size area. The number runs from 1 to StepCount.
    /// </summary>
    private static SceneObject Step(string name, int number, int width, params IEnumerable<SceneObject> content)
    {
        // The name also chooses the texts: "Talent" gives club_setup_talent_title and
        // club_setup_talent_hint, and the object is called TalentStep. Renaming a step therefore
        // needs new text keys.
        var key = $"club_setup_{name.ToLowerInvariant()}";
        // A dot is lit up to and including the present step: for number 3, dots 1 to 3 are lit and
        // 4 to 6 are not.
        var header = Kit.Column(Gap.Tiny,
            Kit.Row(Gap.Small, [Kit.Title($"{key}_title").Flex(), .. Enumerable.Range(1, StepCount).Select(step => Dot(step <= number))]),
            Kit.Text($"{key}_hint", Typography.Note));
        var card = Kit.Card("Window", [header, .. content]).Padding(Gap.Large + Gap.Small).Spacing(Gap.Large).Width(width);
        // Inactive from the start, so that the steps, which fill the same area, do not show on top
        // of each other.
        return Kit.Area($"{name}Step", card.Shadow().Pin(Pivot.Center)).Fill().Inactive();
    }

    /// <summary>
    /// Reached and open dots differ in colour alone, so the row keeps its width from step to step.
    /// </summary>
    private static SceneObject Dot(bool isReached) =>
        Kit.Shape("Dot", isReached ? Palette.Accent : Palette.Line, Box.Round).Size(Gap.Large, Metrics.BarHeight);
}
