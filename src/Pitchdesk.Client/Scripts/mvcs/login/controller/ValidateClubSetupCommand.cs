using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.customizeClub.config;
using com.brambleworks.pitchdesk.mvcs.customizeClub.model;
using com.brambleworks.pitchdesk.mvcs.login.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.service.api;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Orvex.VELL.Services.Auth;
using Pitchdesk.Client;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using VELL.Services.Club;

namespace com.brambleworks.pitchdesk.mvcs.login.controller;

/// <summary>
/// Confirms a club that has a name, and has any other founded in the wizard. The server makes a club's squad, league
/// and cup when it is founded, so the loading waits here for the founding; that time is the player's, and left out of
/// the start's figures.
/// </summary>
public sealed class ValidateClubSetupCommand : LoginStepCommand
{
    private const string CACHE_KEY = "clubSetupData";

    private bool _holdsLoading;

    public ValidateClubSetupCommand() => Timeout = float.MaxValue;

    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ICacheService CacheService { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;
    [Inject] public HibernateOverlayQueueSignal HibernateOverlayQueueSignal { get; set; } = null!;
    [Inject] public ClubValidatedSignal ClubValidatedSignal { get; set; } = null!;
    [Inject] public IClubSetupModel ClubSetupModel { get; set; } = null!;
    [Inject] public IClubService ClubService { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ITutorialService TutorialService { get; set; } = null!;
    [Inject] public IPlayerService PlayerService { get; set; } = null!;
    [Inject] public IGooglePlayAuth GooglePlayAuth { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public SquadTextureRenderer SquadRenderer { get; set; } = null!;
    [Inject] public IAssetCache<string, Texture> TextureCache { get; set; } = null!;

    protected override void InternalExecute()
    {
        var current = ClubSetupModel.Data ?? new ClubSetupDataVO(ClubModel.MyClub);
        if (current.IsValid)
        {
            ClubSetupModel.Data = current;
            Confirm();
        }
        else if (!CacheService.TryGet(CACHE_KEY, out ClubSetupDataVO? stored) || !stored.IsValid)
        {
            HoldLoading();
            OpenWizard(stored ?? current);
        }
        else
        {
            // The server never got this set-up, or the club would have its name.
            HoldLoading();
            ClubSetupModel.IsInProgress = true;
            OnSetupCompleted(stored);
        }
    }

    private void HoldLoading()
    {
        _holdsLoading = true;
        Retain();
        StartUpReport.WaitForPlayer();
    }

    private void OpenWizard(ClubSetupDataVO setup)
    {
        if (string.IsNullOrWhiteSpace(setup.playerName) && GooglePlayAuth.IsLoggedIn)
        {
            setup.playerName = GooglePlayAuth.PlayerName;
        }

        ClubSetupModel.IsInProgress = true;
        HibernateOverlayQueueSignal.Dispatch(false);
        OpenOverlaySignal.Dispatch(new ClubSetupOverlayParameter { OverlayDataVO = setup, ClubSetupCompleted = OnSetupCompleted });
    }

    private void OnSetupCompleted(ClubSetupDataVO setup)
    {
        ClubSetupModel.Data = setup;
        ClubSetupModel.SetupClub(setup, ClubModel.MyClub);
        CacheService.Set(CACHE_KEY, setup);
        if (TutorialModel.TutorialInstance is null)
        {
            Confirm();
            return;
        }

        // The founding goes first: the server makes the squad that the custom player joins. A club that could not be
        // founded has nothing to play with, so the wizard comes back for another try.
        var fieldPlayer = setup.fieldPlayer ?? throw new NullReferenceException("missing field player");
        ClubService.SetupClub(setup.clubName, setup.clubLogo, setup.primaryLogoColor, setup.kit, setup.logoTint)
            .Then(() => Promise.All(TutorialService.SetCustomFieldPlayer(fieldPlayer), PlayerService.SetPlayerName(setup.playerName)))
            .Then(() => OnFounded(setup))
            .FinalizeWith(new ErrorHandler().Always(() =>
            {
                Notices.Refuse("toast_club_setup_error_body", "dialog_headline_error");
                OpenWizard(setup);
            }));
    }

    private void OnFounded(ClubSetupDataVO setup)
    {
        ClubModel.SetMyClubNameAndLogo(setup.clubName, setup.clubLogo, isAutoGenerated: false);
        ClubModel.MyClub.kit = setup.kit;
        PlayerModel.SetMyDisplayName(setup.playerName);

        // Whatever portraits were taken while the wizard was open show neither kit nor crest. Only the new player's is
        // waited for; the rest of the squad follows in the background.
        var squad = SquadModel.MySquad?.fieldPlayers ?? [];
        var custom = squad.Find(player => player.id == setup.fieldPlayer?.FieldPlayerId);
        SquadRenderer.RenderSquad(
            [.. squad.Where(player => player != custom)], TextureCache, () => { },
            errors => new ErrorHandlerLegacy(errors, "Cannot render squad").Handle(), inBackground: true);
        if (custom is null)
        {
            Confirm();
            return;
        }

        SquadRenderer.RenderFieldPlayer(custom, TextureCache, Confirm, errors =>
            new ErrorHandlerLegacy(errors, "Failed to generated custom fp portrait").Always(Confirm).Handle());
    }

    private void Confirm()
    {
        ClubSetupModel.IsInProgress = false;
        ClubValidatedSignal.Dispatch(ClubModel.MyClub);
        if (_holdsLoading)
        {
            _holdsLoading = false;
            StartUpReport.PlayerDone();
            Release();
        }
    }
}
