using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;
using com.brambleworks.pitchdesk.mvcs.login.config;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.stadium.view;

/// <summary>Keeps the backdrop in step with the club's colour and the level of its stadium.</summary>
public sealed class StadiumMediator : Mediator<StadiumView>
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;
    [Inject] public LoginCompletedSignal LoginCompletedSignal { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal BuildingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public BuildingInstanceFinishedSignal BuildingInstanceFinishedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(LoginCompletedSignal, OnLoaded);
        Listen(ClubUpdatedSignal, OnClubUpdated);
        Listen(BuildingInstanceUpdatedSignal, (instance, _) => OnBuildingUpdated(instance));
        Listen(BuildingInstanceFinishedSignal, OnBuildingUpdated);
    }

    private void OnLoaded()
    {
        View.Init(ConfigurationModel.GameConfiguration.stadiumDayBeginHour);
        View.SetSnow(ConfigurationModel.GameConfiguration.showSnow);
        OnClubUpdated(ClubModel.MyClub);
        OnBuildingUpdated(BuildingModel.GetInstanceByType(BuildingType.Matches));
    }

    private void OnClubUpdated(ClubVO club)
    {
        if (club is { primaryLogoColor: { } color } && (club.isMyClub || club == ClubModel.MyClub))
        {
            View.SetColor(color);
        }
    }

    private void OnBuildingUpdated(BuildingInstanceVO? instance)
    {
        if (instance?.building is { type: BuildingType.Matches } stadium)
        {
            View.SetLevel(stadium.major);
        }
    }
}
