/*
 * Names the previewed player and submits him with his look and position. SetData supplies the
 * player, and name changes re-evaluate IsValid, which switches the continue button. Validate
 * checks the same condition again, then writes the sanitized names to the player and sends them
 * on.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Generated.Tallis.Types;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>The step in which the club's own talent gets his name; his look comes from the preview.</summary>
public sealed class CustomizeFieldPlayerSetupStepView : AbstractCustomizeClubStepView<CustomPlayerData>
{
    private FieldPlayerVO? _fieldPlayer;
    private Random? _rng;

    public required TextInput firstNameInput { get; init; }

    public required TextInput lastNameInput { get; init; }

    public required Button randomNameButton { get; init; }

    /// <summary>
    /// Two names are not enough: a player must have arrived, with presentation data and a position
    /// other than None.
    /// </summary>
    private bool IsValid => _fieldPlayer is { PresentationData: not null, position: not FieldPosition.None }
        && !NameRules.IsBlank(firstNameInput.Value)
        && !NameRules.IsBlank(lastNameInput.Value);

    public void SetData(FieldPlayerVO player)
    {
        // Later previews replace the player but keep the names already in the fields.
        var isFirst = _fieldPlayer is null;
        _fieldPlayer = player;
        if (isFirst)
        {
            OnRandomName();
        }
    }

    public void OnRandomName()
    {
        if (_fieldPlayer is not null)
        {
            // Seeded once and kept, so that each press draws further names; a new generator from
            // the same seed would repeat the first ones.
            _rng ??= new Random(_fieldPlayer.id.GetSeed());
            firstNameInput.Value = StringUtil.SanitizeName(FieldPlayerUtil.GetRandomFirstName(_rng));
            lastNameInput.Value = StringUtil.SanitizeName(FieldPlayerUtil.GetRandomLastName(_rng));
            OnChange();
        }
    }

    public override void Validate()
    {
        // Enter in a name field also leads here, so the disabled button alone would not stop an
        // incomplete submission.
        if (!IsValid || _fieldPlayer is not { } player)
        {
            return;
        }

        player.firstName = StringUtil.SanitizeName(firstNameInput.Value);
        player.lastName = StringUtil.SanitizeName(lastNameInput.Value);
        validationSignal.Dispatch(new CustomPlayerData
        {
            FieldPlayerId = player.id,
            Presentation = player.PresentationData!.Generated,
            Position = player.position,
            FirstName = player.firstName,
            LastName = player.lastName,
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        randomNameButton.OnClick.Add(OnRandomName);
        TakeNames(firstNameInput, OnChange);
        TakeNames(lastNameInput, OnChange);
    }

    private void OnChange() => continueButton.Interactable = IsValid;
}
