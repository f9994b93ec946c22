/*
 * Tells the status view whether a pass exists, once on registering and again on every update, and
 * reads the model each time instead of the signal's argument.
 */
using com.brambleworks.pitchdesk.mvcs.seasonPass.config;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.view;

/// <summary>Switches the status view with the presence of a season pass.</summary>
public sealed class SeasonPassStatusMediator : Mediator<SeasonPassStatusView>
{
    [Inject] public ISeasonPassModel SeasonPassModel { get; set; } = null!;
    [Inject] public SeasonPassUpdatedSignal SeasonPassUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(SeasonPassUpdatedSignal, _ => View.Show(SeasonPassModel.Current is not null));
        View.Show(SeasonPassModel.Current is not null);
    }
}
