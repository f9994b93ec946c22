/*
 * Shows the state of one cup and guards the way into it. RenderTournament hides or shows the
 * block, records State and Window and writes the texts; OpenCup later reads only State to choose
 * between opening the cup and explaining why not. RenderTournament should therefore run before
 * OpenCup, or the answer is that of a club without a cup.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>The club's cup: which one it is, how far the club has come, and whether it is still in it.</summary>
public sealed class TournamentStatusUI : Component
{
    public enum TournamentState
    {
        /// <summary>
        /// As the first value it is the default of State until a cup is rendered.
        /// </summary>
        none,
        started,
        pending,
        blocked,
    }

    public required Button gotoCupButton { get; init; }

    public required Label phaseLabel { get; init; }

    public required Label participationStatusLabel { get; init; }

    public required Label cupType { get; init; }

    public Color winnerColor { get; init; } = Palette.Gold;

    public Color activeColor { get; init; } = Palette.Good;

    public Color eliminatedColor { get; init; } = Palette.DangerText;

    public TournamentUtil.TournamentWindow? Window { get; private set; }

    public TournamentState State { get; private set; }

    public void RenderTournament(TournamentVO? value, TournamentUtil.TournamentWindow window, ClubVO myClub)
    {
        Window = window;
        // Only a running cup is visible. A cup that has not started is hidden too, but goes on
        // past the check below, so State becomes pending and the texts are ready.
        SceneObject.SetActive(value is { isFinished: false, isStarted: true });
        if (value is not { isFinished: false })
        {
            return;
        }

        State = value.isStarted ? TournamentState.started : TournamentState.pending;
        // The phase is shown and also helps to choose the status. Both winner and final2 count as
        // won only if IsWinner agrees, because the pattern binds before the &&; this is tested
        // before elimination, and whoever meets neither test is still active.
        var phase = TournamentUtil.FindMyPhase(value, myClub);
        (cupType.Text, phaseLabel.Text) = (TournamentUtil.LocalizeTournamentType(value.type), TournamentUtil.LocalizeTournamentPhase(phase));
        (var key, participationStatusLabel.Color) =
            phase is TournamentPhase.winner or TournamentPhase.final2 && TournamentUtil.IsWinner(value, myClub) ? ("tournament_status_winner", winnerColor)
            : TournamentUtil.IsEliminated(value, myClub) ? ("tournament_status_eliminated", eliminatedColor)
            : ("tournament_status_active", activeColor);
        participationStatusLabel.Text = VellLocalization.Format(key, DurationFormatter.FormatDate(value.startTime, "M"));
    }

    /// <summary>Opens the cup, or says why it cannot be opened.</summary>
    public void OpenCup(Action open, bool evenIfPending)
    {
        // A started cup opens in any case, a pending one only if the caller allows it.
        if (State == TournamentState.started || (State == TournamentState.pending && evenIfPending))
        {
            open();
            return;
        }

        // Only a pending cup gets here as not active; every other state is reported as not
        // qualified. The same word picks both the message and its header, so a new reason needs
        // both texts.
        var reason = State == TournamentState.pending ? "not_active" : "not_qualified";
        UiMessageFactory.ShowDefaultErrorMessage(
            VellLocalization.Get($"dialog_message_tournament_{reason}")!, VellLocalization.Get($"dialog_header_tournament_{reason}"));
    }
}
