/*
 * Takes a typed or proposed club name and checks it before submitting. The random button only
 * raises a signal; the proposal comes back through ForceSetName, which remembers it so that
 * Validate can spare it the length and profanity checks.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>The step in which the club gets its name, under the crest just chosen.</summary>
public sealed class SetupClubNameStepView : AbstractCustomizeClubStepView<string>
{
    private const int MinNameLength = 3;

    private string? _forcedName;

    public required TextInput input { get; init; }

    public required Button randomButton { get; init; }

    public required ClubLogoRenderer crest { get; init; }

    public Signal randomNameSignal { get; } = new();

    /// <summary>Proposes a name, which needs no checks as long as it is left as it is.</summary>
    public void ForceSetName(string name)
    {
        _forcedName = name;
        input.Value = name;
        OnChange();
    }

    /// <summary>
    /// Only the length counts here; the stricter checks wait for Validate.
    /// </summary>
    public void OnChange() => continueButton.Interactable = input.Value.Length > 0;

    public override void Validate()
    {
        var name = NameRules.Tidy(input.Value);
        // Puts the tidied name back into the field, so the player sees exactly what is checked and
        // submitted.
        input.Value = name;
        if (NameRules.IsBlank(name))
        {
            RefuseName();
        }
        else if (name != _forcedName && name.Length < MinNameLength)
        {
            // A typed "AB" has two characters and is refused, "ABC" passes on to the profanity
            // check, and an unchanged proposal skips both.
            Refuse("dialog_headline_default_club_name", VellLocalization.Format("dialog_body_default_club_name", name.ToUpperInvariant()));
        }
        else if (name != _forcedName && ProfanityCheck.ContainsProfanity(name))
        {
            Refuse("dialog_headline_forbidden_club_name", VellLocalization.Get("dialog_body_forbidden_club_name"));
        }
        else
        {
            validationSignal.Dispatch(name);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        randomButton.OnClick.Add(randomNameSignal.Dispatch);
        TakeNames(input, OnChange);
    }
}
