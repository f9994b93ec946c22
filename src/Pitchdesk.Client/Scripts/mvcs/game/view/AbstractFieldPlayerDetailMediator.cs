/*
 * Binds a profile view to one player at a time. A selection stores the player, asks for his club
 * if it has no update time yet, and shows him at once; a later club update draws the profile again
 * with the loaded data. Updates are matched by reference, so the models must hand out the same
 * player and club objects for the profile to follow them.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Keeps a profile on the selected player, and loads his club if that is still unknown.</summary>
public abstract class AbstractFieldPlayerDetailMediator<TView> : Mediator<TView> where TView : View, IFieldPlayerProfileView
{
    [Inject] public FieldPlayerSelectedSignal FieldPlayerSelectedSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal FieldPlayerUpdateSignal { get; set; } = null!;
    [Inject] public LoadClubSignal LoadClubSignal { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IAssetBundleService AssetBundleService { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    protected FieldPlayerVO? FieldPlayer { get; private set; }

    /// <summary>
    /// A subclass can override this to switch off the features for own players even when the player
    /// belongs to the manager's club.
    /// </summary>
    protected virtual bool enableMyFieldPlayerFeatures => true;

    protected override void OnRegister()
    {
        var constants = ConfigurationModel.SquadConfig;
        var maxLevel = FieldPlayerUtil.HighestLevel(constants);
        // The view is initialised before any signal is listened to, so no handler can give data to
        // a view that is not set up.
        View.Init(AssetBundleService, FieldPlayerModel.GetLevelProgress, maxLevel, (int)constants.WoundConfiguration.MaxWounds);
        Listen(FieldPlayerSelectedSignal, OnFieldPlayerSelected);
        Listen(FieldPlayerUpdateSignal, OnFieldPlayerUpdated);
        Listen(ClubUpdatedSignal, OnClubUpdated);
    }

    protected virtual void OnFieldPlayerUpdated(FieldPlayerVO fieldPlayer)
    {
        if (ReferenceEquals(fieldPlayer, View.Data))
        {
            // Goes through the selection again, so an update also repeats the request for a club
            // that is still not loaded.
            OnFieldPlayerSelected(fieldPlayer);
        }
    }

    protected virtual void OnFieldPlayerSelected(FieldPlayerVO fieldPlayer)
    {
        FieldPlayer = fieldPlayer;
        // A null updateTimeStamp marks a club that is known only by reference. A player without a
        // club does not match the pattern and causes no request.
        if (fieldPlayer.club is { updateTimeStamp: null } club)
        {
            LoadClubSignal.Dispatch(club.id);
        }

        SetData();
    }

    protected virtual void OnClubUpdated(ClubVO club)
    {
        if (View.Data is not null && ReferenceEquals(club, FieldPlayer?.club))
        {
            SetData();
        }
    }

    protected virtual void SetData()
    {
        if (FieldPlayer is not null && View.Exists())
        {
            // The flag is set before Data, so that the view already has the right setting when it
            // receives the player.
            View.isMyFieldPlayerFeaturesEnabled = enableMyFieldPlayerFeatures && ReferenceEquals(FieldPlayer.club, ClubModel.MyClub);
            View.Data = FieldPlayer;
        }
    }
}
