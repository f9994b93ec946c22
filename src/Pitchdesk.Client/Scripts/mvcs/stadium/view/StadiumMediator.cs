/*
 * Takes the club's colour, the stadium's level and the configuration from the models and passes
 * them to the view. Signals bring later changes, while ApplyAll reads everything afresh at the
 * start and again after login. The handlers for signals double as the way to apply the models'
 * current values, so both paths share the same checks. The view remembers what it is given, so
 * colour and level may arrive before its stage is set up.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.customizeClub.config;
using com.brambleworks.pitchdesk.mvcs.customizeClub.model;
using com.brambleworks.pitchdesk.mvcs.login.config;
using com.brambleworks.pitchdesk.mvcs.login.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.stadium.view;

/// <summary>Keeps the backdrop in step with the club's colour and the level of its stadium.</summary>
public sealed class StadiumMediator : Mediator<StadiumView>
{
    /// <summary>
    /// Used while there is no game configuration, or when it names no hours.
    /// </summary>
    private const int DayBeginHour = 8, DayEndHour = 18;

    /// <summary>
    /// Cleared when the view throws on a colour, after which colours are ignored until OnRegister
    /// sets it again.
    /// </summary>
    private bool _listensForColours;

    [Inject] public ClubSetupDataUpdatedSignal ClubSetupDataUpdatedSignal { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IClubSetupModel ClubSetupModel { get; set; } = null!;
    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal BuildingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public BuildingInstanceFinishedSignal BuildingInstanceFinishedSignal { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IAssetBundleLookup AssetBundleLookup { get; set; } = null!;
    [Inject] public AssetBundleLoadedSignal AssetBundleLoadedSignal { get; set; } = null!;
    [Inject] public LoginCompletedSignal LoginCompletedSignal { get; set; } = null!;

    /// <summary>Shows the fans after a while, in real time, as on a match day.</summary>
    public Routine ShowFansAfter(float seconds) => StartRoutine(ShowFans(seconds));

    protected override void OnRegister()
    {
        _listensForColours = true;
        Listen(ClubSetupDataUpdatedSignal, OnClubSetupDataUpdated);
        Listen(ClubUpdatedSignal, OnClubUpdated);
        Listen(BuildingInstanceUpdatedSignal, (instance, _) => OnBuildingUpdated(instance));
        Listen(BuildingInstanceFinishedSignal, OnBuildingUpdated);
        Listen(AssetBundleLoadedSignal, OnAssetBundleLoaded);

        // In the login scene the mediator comes before the models: they are all there once loading is over.
        Listen(LoginCompletedSignal, ApplyAll);
        // Colour and level are applied at once if the models have them; opening hours and snow
        // wait for ApplyAll.
        ApplyLevelAndColour();
    }

    protected override void OnStart() => ApplyAll();

    private void ApplyAll()
    {
        var configuration = ConfigurationModel.GameConfiguration;
        // Init comes before level and colour, since the stage builds no stadium until it has been
        // initialised.
        View.Init(configuration?.stadiumDayBeginHour ?? DayBeginHour, configuration?.stadiumDayEndHour ?? DayEndHour, AssetBundleLookup);
        View.SetSnow(configuration?.showSnow ?? false);
        ApplyLevelAndColour();
    }

    private void ApplyLevelAndColour()
    {
        // The instance may be null before the buildings are loaded; OnBuildingUpdated then does
        // nothing.
        OnBuildingUpdated(BuildingModel.GetInstanceByType(BuildingType.Matches));
        // The player's club takes precedence; the setup data counts only while there is no club
        // yet.
        if (ClubModel.MyClub is { } club)
        {
            OnClubUpdated(club);
        }
        else if (ClubSetupModel.Data is { } setup)
        {
            OnClubSetupDataUpdated(setup);
        }
    }

    private void OnClubUpdated(ClubVO club)
    {
        // The signal can carry other clubs, whose colours must not reach the player's stadium. A
        // club without a primary colour leaves the present one in place.
        if (club is { primaryLogoColor: { } color } && (club.isMyClub || club == ClubModel.MyClub))
        {
            SetColor(color);
        }
    }

    private void OnClubSetupDataUpdated(ClubSetupDataVO setup)
    {
        if (setup.primaryLogoColor is { } color)
        {
            SetColor(color);
        }
    }

    private void SetColor(Color color)
    {
        if (!_listensForColours)
        {
            return;
        }

        try
        {
            View.SetColor(color);
        }
        catch (Exception error)
        {
            // A stadium that cannot take a colour is not asked again.
            Log.Exception(error, "The stadium could not take the club's colour");
            _listensForColours = false;
        }
    }

    private void OnBuildingUpdated(BuildingInstanceVO? instance)
    {
        // Other kinds of building are passed over; the stadium's major number serves as its level.
        if (instance?.building is { type: BuildingType.Matches } stadium)
        {
            View.SetLevel(stadium.major);
        }
    }

    private void OnAssetBundleLoaded(IAssetBundleHolder holder, AssetBundleType type)
    {
        if (type is AssetBundleType.Stadium)
        {
            // The level is the same as before, but giving it again makes an active stage look for
            // its template anew.
            OnBuildingUpdated(BuildingModel.GetInstanceByType(BuildingType.Matches));
        }
    }

    private IEnumerator ShowFans(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        // The view keeps this setting, so fans due while it is inactive appear once it is shown
        // again.
        View.SetFans(true);
    }
}
