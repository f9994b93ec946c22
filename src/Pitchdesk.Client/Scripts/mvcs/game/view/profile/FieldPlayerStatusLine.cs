/*
 * Turns a player's state into a list of icon and text pairs and shows them in rotation. UpdateData
 * builds the list and restarts the clock, OnUpdate adds the frame time, and both call Show to pick
 * the current pair.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer.stateUtil;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>A line about a player's state. When there is more than one thing to say, they take turns.</summary>
public sealed class FieldPlayerStatusLine : Cell<FieldPlayerVO>
{
    private const float SecondsPerLine = 3;
    private const string Key = "property_fieldplayer_status_";

    private readonly HasCardStateHandler _hasRedCard = new() { cardType = CardType.Red };
    private readonly ContractExpiresHandler _contractExpires = new();
    private readonly NoContractExtensionHandler _noContractExtension = new();
    private List<(string Icon, string? Text)> _lines = [];
    private float _seconds;

    public required Label status { get; init; }
    public required Sprite statusIcon { get; init; }

    protected override void UpdateData()
    {
        // The list is built in full here, so an injury that ends later, for example, stays in the
        // rotation until the data is updated again.
        _lines = Data is null ? [] : [.. LinesOf(Data)];
        _seconds = 0;
        Show();
    }

    protected override void OnUpdate()
    {
        _seconds += Time.DeltaTime;
        Show();
    }

    private void Show()
    {
        // The list is empty only without a player; then the last icon and text stay, and the
        // remainder below never divides by zero. With two lines, 7 seconds give 7 / 3 = 2 after
        // the cast, and 2 % 2 = 0 shows the first line again.
        if (_lines.Count > 0)
        {
            (statusIcon.SpriteName, status.Text) = _lines[(int)(_seconds / SecondsPerLine) % _lines.Count];
        }
    }

    private IEnumerable<(string, string?)> LinesOf(FieldPlayerVO player)
    {
        var (isBanned, isInjured) = (_hasRedCard.HasState(player), player.IsInjured(GameTimer.Now));
        // Contract lines can still follow this one. If it is skipped, the player is banned,
        // injured or not fresh, so one of those lines appears and a player has at least one line.
        if (!isBanned && !isInjured && player.IsFresh)
        {
            yield return (FieldPlayerSprites.Tick, VellLocalization.Get(Key + "ok"));
        }

        if (isBanned)
        {
            // The count comes from the first card with suspended matches, not from a sum over the
            // cards. First throws if there is no such card, so this relies on _hasRedCard
            // reporting a ban only when one exists.
            var matches = player.receivedCards.First(card => card.suspendedMatches.Count > 0).suspendedMatches.Count;
            yield return (FieldPlayerSprites.CardRed, VellLocalization.Format(Key + "blocked_template", matches));
        }

        if (isInjured)
        {
            var until = new DateFormatter().FormatDays(player.injury!.endTime);
            yield return (FieldPlayerSprites.Cross, VellLocalization.Format(Key + "injured_template", until));
        }

        if (_contractExpires.HasState(player))
        {
            yield return (FieldPlayerSprites.ContractRunningOut, VellLocalization.Format(Key + "contract_expires",
                player.contract!.Duration));
        }

        if (_noContractExtension.HasState(player))
        {
            yield return (FieldPlayerSprites.NoContractExtend, VellLocalization.Get(Key + "no_contract_extension"));
        }

        if (!player.IsFresh)
        {
            yield return (FieldPlayerSprites.Exclamation, VellLocalization.Get(Key + "not_fresh"));
        }
    }
}
