/*
 * Implements the single yes-or-no questions that a player's row or portrait can ask, each paired
 * with the key of its explaining text. Callers pass the player to HasState, and a null player
 * gives no in every handler. Most answers depend only on the player passed in, but
 * IsInjuredStateHandler also remembers when the injury ends and raises stateChanged at that time.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer.stateUtil;

/// <summary>Whether a card of one type suspends the player.</summary>
public sealed class HasCardStateHandler : AbstractStateHandler
{
    public required CardType cardType { get; init; }

    public override string LocaKey => $"has_{StringUtil.CamelCaseToUnderScore($"{cardType}")}_card";

    /// <summary>
    /// A card counts only while it has suspended matches listed; one with an empty list does not.
    /// </summary>
    public override bool HasState(FieldPlayerVO? player) =>
        player?.receivedCards.Exists(card => card.cardType == cardType && card.suspendedMatches.Count > 0) == true;
}

/// <summary>Whether the player is injured; it tells when the injury of the player last asked about ends.</summary>
public sealed class IsInjuredStateHandler : AbstractStateHandler
{
    /// <summary>
    /// End of the injury found by the last HasState call, or null if there was none. Asking about
    /// another player replaces it, so one handler watches one player at a time.
    /// </summary>
    private long? _endTime;

    public override string LocaKey => "is_injured";

    public override bool HasState(FieldPlayerVO? player)
    {
        _endTime = player?.IsInjured(GameTimer.Now) == true ? player.injury!.endTime : null;
        return _endTime is not null;
    }

    protected override void OnUpdate()
    {
        if (_endTime is { } end && end <= GameTimer.Now)
        {
            // Cleared before the signal so that it is raised once. A listener that calls HasState
            // again may set a new end time, which clearing afterwards would wipe out.
            _endTime = null;
            stateChanged.Dispatch();
        }
    }
}

public sealed class ContractExpiresHandler : AbstractStateHandler
{
    public override string LocaKey => "contract_expires";

    /// <summary>
    /// A duration of 1 matches and 2 does not; a missing contract does not match either. Retiring
    /// players are left to NoContractExtensionHandler, so the two never both say yes.
    /// </summary>
    public override bool HasState(FieldPlayerVO? player) => player is { contract.Duration: < 2, WillRetire: false };
}

public sealed class NoContractExtensionHandler : AbstractStateHandler
{
    public override string LocaKey => "no_contract_extension";

    public override bool HasState(FieldPlayerVO? player) => player is { WillRetire: true };
}

public sealed class IsInLineupStateHandler : AbstractStateHandler, IInjectableListElement
{
    [Inject] public Func<FieldPlayerVO, bool> IsInLineup { get; set; } = null!;

    public override string LocaKey => "is_in_lineup";

    public override bool HasState(FieldPlayerVO? player) => player is not null && IsInLineup(player);
}

public sealed class IsNotFreshStateHandler : AbstractStateHandler
{
    public override string LocaKey => "is_not_fresh";

    /// <summary>
    /// Comparing null with a number gives false, so a missing player is not reported.
    /// </summary>
    public override bool HasState(FieldPlayerVO? player) => player?.freshnes < Constants.MIN_FRESHNES_FOR_LINEUP;
}
