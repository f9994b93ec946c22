/*
 * Fills the name field with the manager's display name, cut to ten characters, and writes the
 * confirmed name into the shared Setup before the base class handles it.
 */
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>Offers the manager's present name and stores the chosen one.</summary>
public sealed class SetupPlayerNameStepMediator : AbstractCustomizeClubStepMediator<string, SetupPlayerNameStepView>
{
    private const int MaxNameLength = 10;

    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    protected override void OnStart()
    {
        // "Maximilian Berg" is offered as "Maximilian"; a shorter name stays whole.
        View.input.Value = string.Concat(PlayerModel.MyPlayer.displayName.Take(MaxNameLength));
        View.input.IsFocused = true;
        // Brings the continue button in line with the name just filled in.
        View.OnChange();
    }

    protected override void OnDataUpdated(string value)
    {
        Setup.playerName = value;
        base.OnDataUpdated(value);
    }
}
