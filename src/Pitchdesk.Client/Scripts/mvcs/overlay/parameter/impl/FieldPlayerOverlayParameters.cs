/*
 * Declares the requests for overlays about one field player, each pairing a template with its data
 * type. Only the level-up request limits the screens it is valid on and defines its own equality.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

public sealed class FieldPlayerChangeNameOverlayParameter() : OverlayParameter<ConsumeItemVO>("FieldPlayerChangeNameOverlay");

public sealed class FieldPlayerLevelUpOverlayParameter() : OverlayParameter<FieldPlayerLevelUpVO>("FieldPlayerLevelUpOverlay")
{
    /// <summary>
    /// Not valid during a live match, but valid when no screen is shown.
    /// </summary>
    public override bool IsValidInContext(ContextView? context) => IsNotLiveMatchContext(context);

    /// <summary>
    /// Compares the player's id and both strengths: a second request for a rise from 50 to 52 is
    /// equal, one from 52 to 53 is not. A request without data matches no other.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is FieldPlayerLevelUpOverlayParameter { OverlayDataVO: { } other }
        && OverlayDataVO is { } own
        && (own.fieldPlayer.id, own.lastStrength, own.newStrength) == (other.fieldPlayer.id, other.lastStrength, other.newStrength);

    /// <summary>
    /// The new strength alone is enough, since equal requests share it; players who happen to have
    /// the same strength are told apart by Equals.
    /// </summary>
    public override int GetHashCode() => OverlayDataVO?.newStrength ?? 0;
}

public sealed class FieldPlayerSellOverlayParameter() : OverlayParameter<FieldPlayerOverlayBaseVO>("FieldPlayerSellOverlay")
{
    public Action? OnTransferMarketCallback { get; set; }
}

public sealed class FieldPlayerSignedOverlayParameter() : OverlayParameter<FieldPlayerOverlayBaseVO>("FieldPlayerSignedOverlay");

public sealed class SkillActivatedOverlayParameter() : OverlayParameter<FieldPlayerOverlayBaseVO>("SkillActivatedOverlay");
