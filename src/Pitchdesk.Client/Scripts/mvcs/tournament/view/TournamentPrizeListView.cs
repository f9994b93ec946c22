/*
 * Filters a cup's prizes down to one phase and rank and gives the result to each prize row below
 * it. SetData may come before the view has started: it stores the list, and OnStart draws it.
 * After that, each SetData draws at once.
 */
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using com.brambleworks.pitchdesk.mvcs.tournament.view.renderer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using Prize = Generated.Tallis.Modules.Competition.CupConfiguration.Types.Prize;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view;

/// <summary>What the club gets for going out in the phase shown, or for winning the cup.</summary>
public sealed class TournamentPrizeListView : View
{
    private List<ICupPrizeRenderer> _rows = [];
    private List<Prize> _prizes = [];
    private bool _started;

    public IInjectionBinder InjectionBinder { get; } = new InjectionBinder();

    public required Label cupTypeLabel { get; init; }

    public required Label phaseLabel { get; init; }

    /// <summary>
    /// What the elements need must be in InjectionBinder before this call. Inactive children are
    /// included.
    /// </summary>
    public void Inject() => GetComponentsInChildren<IInjectableListElement>(includeInactive: true).InjectAll(InjectionBinder);

    public void SetTournament(TournamentVO? t) =>
        TournamentUtil.LocalizeTournamentType(cupTypeLabel, t?.type ?? Generated.Tallis.Modules.Competition.CupType.UnknownCupType);

    public void SetData(IEnumerable<Prize>? prizes, TournamentPhase phase)
    {
        phaseLabel.Text = TournamentUtil.LocalizeTournamentPhase(phase);
        var winner = phase == TournamentPhase.winner;
        // For final4 this takes rank 2 of final4; for winner, rank 1 of final2. Null prizes become
        // an empty list.
        _prizes = prizes.FilterByPhaseAndRank(winner ? TournamentPhase.final2 : phase, winner ? 1 : 2) ?? [];
        Draw();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Rows are collected once, inactive ones too; a row added later gets no prizes.
        _rows = GetComponentsInChildren<ICupPrizeRenderer>(includeInactive: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _started = true;
        Draw();
    }

    private void Draw()
    {
        // Until OnStart, the prizes just wait in _prizes.
        if (_started)
        {
            _rows.ForEach(row => row.RenderPrizes(_prizes));
        }
    }
}
