/*
 * Assembles the checks that a player must pass before talks open. Both public methods go through
 * Build and differ in the message factory: with one, a refusal opens a dialog, and with null the
 * same checks stay quiet. Each call creates new validators, because the explaining ones remember
 * their last refusal and should not share it between chains.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <inheritdoc cref="INegotiationValidatorFactory"/>
public sealed class NegotiationValidatorFactory : INegotiationValidatorFactory
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public INegotiationModel NegotiationModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;

    /// <summary>The kind of list that the last transfers screen showed.</summary>
    public TransfersBootstrap.ViewType viewType { get; set; }

    public INegotiationValidator GetValidator(bool directPurchase, bool revalidate) =>
        Build(directPurchase, revalidate, UiMessageFactory.instance);

    public NegotiationBatchValidator GetSilentValidator(bool directPurchase) => Build(directPurchase, revalidate: false, messages: null);

    private NegotiationBatchValidator Build(bool directPurchase, bool revalidate, IMessageFactory? messages)
    {
        // The order matters, since the first refusal ends the chain and decides which reason the
        // manager sees. The check for missing player data leads, so that the later ones, which
        // read his age, strength and history, run only on loaded players.
        List<INegotiationValidator> checks =
        [
            new BaseFieldPlayerValidator(messages),
            new ForeignFieldPlayerValidator(ClubModel),
            new DirectTransferBlockedValidator(),
            new WillRetireValidator(messages),
            new TransferLockdownValidator(messages),
            new HistroyValidator(ClubModel, ConfigurationModel, messages),
            new CompetitionValidator(FieldPlayerModel, ClubModel, messages, ConfigurationModel),
            new PotentialLeagueStepValidator(ConfigurationModel, ClubModel, messages),
        ];
        if (!directPurchase)
        {
            // These two depend on earlier negotiations, so they belong only to purchases that are
            // negotiated. The revalidate flag becomes the cooldown's permission for talks that are
            // still running.
            checks.Add(new CooldownValidator(revalidate, NegotiationModel, messages));
            checks.Add(new MultiAccountRestrictionValidator(NegotiationModel, ClubModel, messages, LeagueModel));
        }

        return new NegotiationBatchValidator([.. checks]);
    }
}
