/*
 * Decides from the client's models whether an invite may be made or accepted, and names the reason
 * for a refusal by a text key. Each public check walks a chain of conditions in which the first
 * match wins, and an empty key means that it passed. Nothing is changed or stored, so a check can
 * be repeated at will.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.managertask.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.competition.validator;

/// <inheritdoc cref="IInviteValidator"/>
public sealed class InviteValidator : IInviteValidator
{
    /// <summary>The item that an invite may cost, and the product that sells it.</summary>
    public const string InviteItemId = "competition_invite_league";

    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public ICompetitionInviteModel CompetitionInviteModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IManagerTaskModel ManagerTaskModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;

    public bool CanGenerateInvite(out string errorKey)
    {
        // The order matters: the first conditions bind league and config for the later ones. The
        // missing item comes last, so that key tells the caller that everything else is in order
        // and buying the item is enough.
        errorKey = LeagueModel.Current is not { isStarted: true, isFinished: false } league ? "invite_error_league_not_ready"
            : !ManagerTaskModel.FinalRewardCollected() ? "invite_error_manager_task_not_ready"
            : TutorialModel.MockDataMode ? "invite_error_tutorial_not_ready"
            : ConfigurationModel.InviteConfiguration is not { } config ? "invite_error_unknown"
            : !IsInWindow(league, config) ? "invite_error_league_not_ready"
            : !config.AllowedLeagueSteps.Contains(league.step) ? "invite_generate_error_league_step"
            : CountIssued() >= config.MaxConcurrentInvites ? "invite_generate_error_too_many_already"
            : LacksItem(league, config) ? "invite_generate_error_no_item"
            : "";
        return errorKey.Length == 0;
    }

    public bool CanAcceptInvite(string? hostId, string? inviteId, out string errorKey)
    {
        // Empty ids are refused first, so the comparison with the own id sees only real values.
        errorKey = string.IsNullOrEmpty(hostId) || string.IsNullOrEmpty(inviteId) ? "invite_accept_error_invalid_invite"
            : hostId == PlayerModel.MyPlayer.id.oid ? "invite_accept_error_own_invite"
            : "";
        return errorKey.Length == 0;
    }

    /// <summary>
    /// Counts whole hours since the league's start, so 90 minutes give hour 1. A league step
    /// without a configured window is outside it.
    /// </summary>
    private static bool IsInWindow(LeagueVO league, InviteConfiguration config) =>
        config.GenerationWindowHours.TryGetValue(league.step, out var hours)
        && hours.Contains((int)((GameTimer.Now - league.startTime) / TimeSpan.MillisecondsPerHour));

    /// <summary>
    /// An accepted invite keeps its place even after its expiry, an unaccepted one only until then.
    /// Without an expiry date the comparison with null is false, so an unaccepted invite is not
    /// counted.
    /// </summary>
    private int CountIssued() =>
        CompetitionInviteModel.Current.Invites.Values.Count(
            invite => invite.AcceptedBy.Length > 0 || GameTimer.Now < invite.DtValidUntil?.InMs());

    /// <summary>
    /// Without a required item for the league step nothing is lacking, and the inventory is not
    /// asked.
    /// </summary>
    private bool LacksItem(LeagueVO league, InviteConfiguration config) =>
        config.RequirementsPerLeagueStep.GetValueOrDefault(league.step)?.Item is not null
        && !InventoryModel.HasItemsInInventory(PlayerModel.MyPlayer.id, [KeyValuePair.Create(InviteItemId, 1)]);
}
