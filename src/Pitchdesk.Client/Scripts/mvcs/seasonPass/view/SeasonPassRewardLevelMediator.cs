/*
 * Connects the reward track to the pass: it puts the claim signals into the view's binder, then
 * renders the current pass and each later update. The view injects its level renderers a single
 * time, in its first Init, so everything they need must be bound by then.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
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
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IInventoryItemModel ItemModel { get; set; } = null!;

    protected override void OnRegister()
    {
        // These bindings come before Render, because a level that is already reached dispatches
        // its claim during the first render.
        View.InjectionBinder.BindValue(ClaimLevelRewardSignal);
        View.InjectionBinder.BindValue(UnlockNextLevelSignal);
        MatchCardLookup.Bind(View.InjectionBinder, ConfigurationModel, ItemModel);
        Listen(SeasonPassUpdatedSignal, View.Render);
        // Covers a pass loaded before this view was registered; when there is none, Render returns
        // at once.
        View.Render(SeasonPassModel.Current);
    }
}
