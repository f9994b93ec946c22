/*
 * Fills the list with the configured club colours on registering and forwards each pick to
 * SetClubColorSignal. Saving is left to the command bound to that signal. The own club is handed
 * to the view each time it is enabled, so a reopened list starts from the model's current club.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.editClub.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.editClub.view;

/// <summary>Offers the server's club colours and has the chosen one saved.</summary>
public sealed class ColorSelectionMediator : Mediator<ColorSelectionListView>
{
    [Inject] public SetClubColorSignal SetClubColorSignal { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(View.setClubColorSignal, SetClubColorSignal.Dispatch);
        View.SetAvailableColors(ConfigurationModel.ClubConfiguration.clubColors);
    }

    protected override void OnEnable() => View.Data = ClubModel.MyClub;
}
