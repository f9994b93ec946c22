/*
 * Shows the newest rumours in a fixed set of rows. RumorMediator binds the text function, then
 * sets myClub and Data on the view; the Data setter injects the rows once, filters, sorts and
 * deals the rumours out. The order matters, because the setter uses both the bindings and myClub
 * at that moment.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.rumors.config;
using com.brambleworks.pitchdesk.mvcs.rumors.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.rumors.view;

/// <summary>A fixed number of rumour rows, leaving out those about one club.</summary>
public sealed class RumorView : View, IRenderer<List<RumorVO>>
{
    private bool _isInjected;

    public required IReadOnlyList<RumorRenderer> _listElements { get; init; }

    public IInjectionBinder InjectionBinder { get; } = new InjectionBinder();

    public ClubVO? myClub { get; set; }

    public List<RumorVO>? Data
    {
        get;
        set
        {
            field = value;
            // Injection waits for the first Data, since the mediator adds its binding only after
            // the view exists. It happens once, so bindings added later do not reach the rows.
            if (!_isInjected)
            {
                _isInjected = true;
                foreach (var row in _listElements)
                {
                    InjectionBinder.Inject(row);
                }
            }

            // Compares by reference, so myClub must be the same object as the rumour's club to
            // match. With myClub null, only rumours without a club drop out. Equal time stamps
            // keep their order, as the sort is stable.
            var shown = (value ?? []).Where(rumor => !ReferenceEquals(rumor.club, myClub)).OrderByDescending(rumor => rumor.ts).ToList();
            for (var i = 0; i < _listElements.Count; i++)
            {
                // Rows past the end get null and hide: with three rows and two rumours the third
                // disappears. Rumours beyond the last row are not shown.
                _listElements[i].Data = shown.ElementAtOrDefault(i);
            }
        }
    }
}

/// <summary>
/// Draws once on registering and again on each NewRumorSignal; it does not listen to
/// RumorUpdatedSignal.
/// </summary>
public sealed class RumorMediator : Mediator<RumorView>
{
    [Inject] public NewRumorSignal NewRumorSignal { get; set; } = null!;
    [Inject] public IModel<RumorVO> RumorModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(NewRumorSignal, _ => OnRumorReceived());
        View.InjectionBinder.BindValue<RumorRenderer.LocalizeRumor>(
            rumor => RumorUtils.LocalizeRumor(rumor, ConfigurationModel, LeagueModel, ClubModel));
        OnRumorReceived();
    }

    private void OnRumorReceived()
    {
        // Goes before Data, because setting myClub alone redraws nothing. In mock data mode it is
        // null, so no club's rumours are filtered out.
        View.myClub = TutorialModel.MockDataMode ? null : ClubModel.MyClub;
        View.Data = RumorModel.GetAll();
    }
}
