/*
 * Feeds the rumour list from the model. On registering and on either rumour signal,
 * OnRumorReceived filters the model's rumours, sorts them and hands the view a complete new list.
 * It also binds what the rows need: the function that builds their text and the signal of their
 * negotiation button.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.rumors.config;
using com.brambleworks.pitchdesk.mvcs.rumors.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.rumors.view;

/// <summary>Lists the rumours about other clubs, newest first.</summary>
public sealed class RumorListMediator : Mediator<RumorListView>
{
    private readonly Signal<RumorVO> _startNegotiationSignal = new();

    [Inject] public NewRumorSignal NewRumorSignal { get; set; } = null!;
    [Inject] public RumorUpdatedSignal RumorUpdatedSignal { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IModel<RumorVO> RumorModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(NewRumorSignal, _ => OnRumorReceived());
        Listen(RumorUpdatedSignal, _ => OnRumorReceived());
        // Bound before the first OnRumorReceived, because a row without its resolver shows an
        // empty label.
        View.InjectionBinder.BindValue<RumorRenderer.LocalizeRumor>(
            rumor => RumorUtils.LocalizeRumor(rumor, ConfigurationModel, LeagueModel, ClubModel));
        View.InjectionBinder.BindValue(_startNegotiationSignal);
        OnRumorReceived();

        // No rumour that the game tells leads to talks yet.
        Listen(_startNegotiationSignal, _ => { });
    }

    private void OnRumorReceived()
    {
        // RemoveOwnRumors runs first and returns a new list, so the sort below cannot reorder the
        // list that GetAll returned, even when the second filter passes its input through.
        var rumors = RumorUtils.RemoveEntryLeagueStepNegotiations(
            RumorUtils.RemoveOwnRumors(RumorModel.GetAll(), ClubModel.MyClub.player?.id), LeagueModel.Current);
        // Comparing y with x puts the largest time stamp, the newest rumour, on top.
        rumors.Sort((x, y) => y.ts.CompareTo(x.ts));
        View.Data = rumors;
    }
}
