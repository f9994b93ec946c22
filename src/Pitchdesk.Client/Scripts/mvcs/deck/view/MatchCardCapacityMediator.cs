/*
 * Shows the weight of the hand against its capacity, on registration and after each signal that
 * concerns the hand. Both figures are worked out anew from the models, and nothing is kept here.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.deck.config;
using com.brambleworks.pitchdesk.mvcs.deck.model;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types.Modules.Deck;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deck.view;

/// <summary>Weighs the hand against what the club and its players' perks allow.</summary>
public sealed class MatchCardCapacityMediator : Mediator<MatchCardCapacityView>
{
    [Inject] public IDeckModel DeckModel { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public DeckUpdatedSignal DeckUpdatedSignal { get; set; } = null!;
    [Inject] public RemoveCardFromHandSignal RemoveCardFromHandSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(RemoveCardFromHandSignal, _ => Refresh());
        // Also covers a refused save, since AbstractHandCommand dispatches this signal after its
        // undo.
        Listen(DeckUpdatedSignal, _ => Refresh());
        Refresh();
    }

    /// <summary>
    /// The capacity is the same sum as in AddCardToHandCommand. Change both together, or the bar
    /// shows a limit other than the one enforced.
    /// </summary>
    private void Refresh() => View.Render(
        DeckModel.GetMyCards().Weight(), ConfigurationModel.DeckConfig.MaxCardWeight + SquadModel.MySquad.fieldPlayers.GetBonusCardCapacity());
}
