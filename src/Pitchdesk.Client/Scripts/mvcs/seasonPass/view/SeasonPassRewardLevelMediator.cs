using com.brambleworks.pitchdesk.mvcs.seasonPass.config;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.view;

/// <summary>Keeps the track of reward levels on the manager's pass, and gives its levels the signals that claim them.</summary>
public sealed class SeasonPassRewardLevelMediator : Mediator<SeasonPassRewardLevelView>
{
    [Inject] public ISeasonPassModel SeasonPassModel { get; set; } = null!;
    [Inject] public SeasonPassUpdatedSignal SeasonPassUpdatedSignal { get; set; } = null!;
    [Inject] public ClaimLevelRewardSignal ClaimLevelRewardSignal { get; set; } = null!;
    [Inject] public UnlockNextLevelSignal UnlockNextLevelSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        View.InjectionBinder.BindValue(ClaimLevelRewardSignal);
        View.InjectionBinder.BindValue(UnlockNextLevelSignal);
        Listen(SeasonPassUpdatedSignal, View.Render);
        View.Render(SeasonPassModel.Current);
    }
}
