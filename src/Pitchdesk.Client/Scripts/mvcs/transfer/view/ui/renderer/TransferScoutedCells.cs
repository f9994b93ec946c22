/*
 * Keeps a market player's age, strength and potential hidden until his listing counts as revealed.
 * Each cell asks the injected provider for the listing whenever it draws, so a redraw after a
 * scouting report is enough to uncover the value. The two text cells put a question mark in place
 * of the number, while the potential cell swaps its stars for a label.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.transfer.view.ui.renderer;

// A market player's age, strength and potential stay a question until the scouts have reported.

public sealed class TransferFieldPlayerAgeRenderer : FieldPlayerAgeRenderer, IInjectableListElement
{
    /// <summary>
    /// Without a provider the comparison with true fails, and the age stays a question mark.
    /// </summary>
    [Inject] public TransferListingProvider? GetListingProvider { get; set; }

    public int requiredScoutings { get; init; } = 1;

    protected override string TextOf(FieldPlayerVO item) =>
        GetListingProvider?.Invoke(item).IsRevealed(requiredScoutings) == true ? base.TextOf(item) : "?";
}

public sealed class TransferFieldPlayerStrengthRenderer : FieldPlayerStrengthRenderer, IInjectableListElement
{
    [Inject] public TransferListingProvider? GetListingProvider { get; set; }

    public int requiredScoutings { get; init; } = 1;

    /// <summary>
    /// A requirement of 0 shows the strength without asking for a listing at all.
    /// </summary>
    protected override string TextOf(FieldPlayerVO item) =>
        requiredScoutings == 0 || GetListingProvider?.Invoke(item).IsRevealed(requiredScoutings) == true ? base.TextOf(item) : "?";

    protected override void UpdateData()
    {
        base.UpdateData();
        // The base class has already drawn the row, perhaps with its bonus, so the bonus is
        // switched off afterwards; it must not show beside a hidden strength.
        if (Data is not null && TextOf(Data) == "?")
        {
            strengthBoost.TrySetActive(false);
        }
    }
}

public sealed class TransferFieldPlayerPotentialRenderer : FieldPlayerPotentialRenderer, IInjectableListElement
{
    [Inject] public TransferListingProvider? GetListingProvider { get; set; }

    public int requiredScoutings { get; init; } = 1;

    public required Label questionmark { get; init; }

    protected override void UpdateData()
    {
        // A player without a listing counts as revealed, but a missing provider or an empty row
        // does not.
        var revealed = Data is not null && GetListingProvider is { } listing
            && (listing(Data) is null || listing(Data).IsRevealed(requiredScoutings));
        questionmark.SceneObject.SetActive(!revealed);
        stars.SceneObject.SetActive(revealed);
        // The stars are filled in only when they are on show.
        if (revealed)
        {
            base.UpdateData();
        }
    }
}
