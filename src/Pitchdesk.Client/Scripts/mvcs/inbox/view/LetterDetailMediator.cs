/*
 * Connects the letter pane to the inbox signals and supplies what the view cannot find out by
 * itself. OnRegister hands over the button binder and three callbacks, which the view calls while
 * it renders: GetCommonKeys for names in the text, PlayerOf for the portrait and NoticeOf for the
 * line over the answers. A selection then sets the view's Data, directly or through a tween, and
 * an update renders the same object again. Both payload callbacks read the letter through
 * TryGetEntity and give null when the entry is absent.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.view.button;
using com.brambleworks.pitchdesk.mvcs.negotiation.config;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using FieldPlayerServerModel = Generated.Tallis.Modules.Squad.FieldPlayerServerModel;
using InboxOffer = Generated.Tallis.Inbox.Offer;

namespace com.brambleworks.pitchdesk.mvcs.inbox.view;

/// <summary>Shows the letter that was selected, and keeps it current while it changes on the server.</summary>
public sealed class LetterDetailMediator : Mediator<LetterDetailView>
{
    /// <summary>The payload entry that names the player whom a letter is about.</summary>
    public const string PlayerField = "fp";

    [Inject] public LetterSelectedSignal letterSelectedSignal { get; set; } = null!;
    [Inject] public SelectLetterSignal selectLetterSignal { get; set; } = null!;
    [Inject] public DeselectLetterSignal deselectLetterSignal { get; set; } = null!;
    [Inject] public LetterUpdatedSignal letterUpdatedSignal { get; set; } = null!;
    [Inject] public IAssetCache<string, Texture> TextureCache { get; set; } = null!;
    [Inject] public OpenFieldPlayerSlideProfileSignal OpenFieldPlayerProfileSignal { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;
    [Inject] public IButtonActionBinder ButtonActionBinder { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(letterSelectedSignal, OnLetterSelected);
        // The spinner starts with the request to select and stops when the letter is shown or the
        // selection is dropped.
        Listen(selectLetterSignal, _ => View.SetSpinnerEnabled(true));
        Listen(letterUpdatedSignal, OnLetterUpdated);
        Listen(deselectLetterSignal, OnLetterDeselected);
        // Has to be set before a letter with buttons is rendered, because the view's binder starts
        // as null. The three callbacks below have defaults that give no names, no player and no
        // notice.
        View.ButtonActionBinder = ButtonActionBinder;
        View.CommonKeysProvider = GetCommonKeys;
        View.PlayerProvider = PlayerOf;
        View.NoticeProvider = NoticeOf;
        // The binding must exist before the loop, since the parts are injected from the view's own
        // binder. Inactive parts are included because they may be shown later without passing
        // through here again.
        View.injectionBinder.BindValue(OpenOverlaySignal);
        foreach (var part in View.GetComponentsInChildren<IInboxInjectable>(includeInactive: true))
        {
            View.injectionBinder.Inject(part);
        }

        // The view raises its own signal with the player on show, and this passes him on to the
        // signal that opens his profile.
        Listen(View.showFpDetailSignal, OpenFieldPlayerProfileSignal.Dispatch);
        View.portraitRenderer.TextureCache = TextureCache;
        // Shows the empty state at once if the view has been created; otherwise the view renders
        // it in OnCreate.
        View.Data = null;
    }

    public Dictionary<string, string> GetCommonKeys()
    {
        var keys = LetterUtil.GetCommonKeys();
        var club = ClubModel.MyClub;
        keys["my_clubname"] = club.name;
        // A club without a player, or one whose display name is null or blank, gets the localized
        // default name.
        var manager = club.player?.displayName;
        keys["my_managername"] = string.IsNullOrWhiteSpace(manager) ? VellLocalization.Get("default_manager_name") : manager;
        return keys;
    }

    private void OnLetterSelected(LetterVO letter)
    {
        View.SetSpinnerEnabled(false);
        // An error in rendering is logged here and does not reach the signal's dispatcher. The
        // Data setter stores the letter before it renders, so a later update of the same letter
        // tries again.
        try
        {
            if (configurationModel.GameConfiguration.tweenInbox)
            {
                View.SetLetterWithTween(letter);
            }
            else
            {
                View.Data = letter;
            }
        }
        catch (Exception error)
        {
            Log.Error($"Could not render Letter type {letter?.category ?? "null"}");
            Log.Exception(error);
        }
    }

    // With no letter selected the pane shows its empty state, without the last letter's answers.
    private void OnLetterDeselected()
    {
        View.SetSpinnerEnabled(false);
        View.Data = null;
    }

    private void OnLetterUpdated(LetterVO letter)
    {
        // Compares by reference, so an update to a letter that is not on show leaves the pane
        // alone. The view already holds the changed object and only has to draw it again.
        if (ReferenceEquals(letter, View.Data))
        {
            Log.Guard(View.Render);
        }
    }

    // A player of the club is shown as he is now; another as the letter describes him.
    private FieldPlayerVO? PlayerOf(LetterVO letter)
    {
        FieldPlayerServerModel? described = null;
        if (!util.FieldExtension.TryGetEntity(letter, PlayerField, ref described))
        {
            return null;
        }

        // Asked for an id it does not hold, the model makes an empty placeholder: a player who has left since
        // would show as nobody, without a face.
        var id = new ObjectId(described!.Id);
        // ContainsId has to come first, because GetById would create the placeholder. A player who
        // is held but has no updateTimeStamp was never filled, so he too is taken from the
        // letter's description.
        return FieldPlayerModel.ContainsId(id) && FieldPlayerModel.GetById(id) is { updateTimeStamp: not null } known
            ? known
            : ConversionOf(described);
    }

    // Why an answered bid's buttons stand greyed out.
    private string? NoticeOf(LetterVO letter)
    {
        InboxOffer? offer = null;
        if (!util.FieldExtension.TryGetEntity(letter, LetterVO.OfferField, ref offer))
        {
            return null;
        }

        FieldPlayerServerModel? described = null;
        // True only if the letter names a player and the squad has nobody with his id. A letter
        // without that entry counts as not left, so its rejected offer gets the plain closed text.
        var hasLeft = util.FieldExtension.TryGetEntity(letter, PlayerField, ref described)
            && !SquadModel.MySquad.fieldPlayers.Exists(player => player.id == new ObjectId(described!.Id));
        // The guarded arm stands before the plain Rejected arm, which would otherwise take its
        // cases. A rejected offer whose player is gone gives letter_offer_closed_left, while an
        // accepted one gives letter_offer_accepted whether he is gone or not. Null for the
        // remaining states hides the notice.
        return offer!.State switch
        {
            InboxOffer.Types.State.Accepted => "letter_offer_accepted",
            InboxOffer.Types.State.Rejected when hasLeft => "letter_offer_closed_left",
            InboxOffer.Types.State.Rejected => "letter_offer_closed",
            _ => null,
        };
    }

    /// <summary>
    /// Runs during rendering, whenever PlayerOf finds no filled player in the model.
    /// </summary>
    private FieldPlayerVO ConversionOf(FieldPlayerServerModel described) =>
        ConversionService.GetFactoryConverter<FieldPlayerServerModel, FieldPlayerVO>().Convert(described, FieldPlayerVO.New);
}
