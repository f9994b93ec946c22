namespace com.brambleworks.pitchdesk.mvcs.stadium.view;

/// <summary>Keeps the backdrop in step with the club's colour and the level of its stadium.</summary>
public sealed class StadiumMediator : Mediator<StadiumView>
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal BuildingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public BuildingInstanceFinishedSignal BuildingInstanceFinishedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(ClubUpdatedSignal, OnClubUpdated);
        Listen(BuildingInstanceUpdatedSignal, OnBuildingUpdated);
        Listen(BuildingInstanceFinishedSignal, OnBuildingUpdated);
    }

    private void OnClubUpdated(ClubVO club)
    {
        View.SetSnow(ConfigurationModel.GameConfiguration?.showSnow ?? false);
        if (club is { primaryLogoColor: { } color } && (club.isMyClub || club == ClubModel.MyClub))
        {
            View.SetColor(color);
        }
    }

    private void OnBuildingUpdated(BuildingInstanceVO instance)
    {
        if (instance.building is { type: BuildingType.Matches } stadium)
        {
            View.SetLevel(stadium.major);
        }
    }
}
