/*
 * Tells the country map which countries get a button and which of those can be tapped. It does so
 * on registering and again at each CleanupTutorialSignal, since leaving the mock data changes both
 * answers.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.transfer.view;

/// <summary>Offers the markets of the day's countries, and during the tutorial the two that it plays in.</summary>
public sealed class CountrySelectionMediator : Mediator<CountrySelectionView>
{
    private static readonly string[] _tutorialCountries = ["DE", "GB"];

    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public CleanupTutorialSignal CleanupTutorialSignal { get; set; } = null!;

    /// <summary>
    /// Countries may recur in the schedule: entries with DE, FR and FR, ES give DE, FR and ES once
    /// each.
    /// </summary>
    public List<string> GetAllCountries() =>
        [.. ConfigurationModel.TransferProperties.TransferMapSchedule.SelectMany(entry => entry.Countries).Distinct()];

    public IReadOnlyCollection<string> GetAvailableCountries() => TutorialModel.MockDataMode
        ? _tutorialCountries
        : TransferUtil.GetAvailableCountries(ConfigurationModel.TransferProperties, GameTimer.Today);

    protected override void OnRegister()
    {
        Listen(CleanupTutorialSignal, OnCleanupTutorial);
        OnCleanupTutorial();
    }

    private void OnCleanupTutorial()
    {
        var all = GetAllCountries();
        // The view makes buttons only for the first list, so the tutorial's countries are added in
        // case the schedule lacks them. Buttons made for them later remain, but are switched off
        // when unavailable.
        View.SetAvailableCountries(TutorialModel.MockDataMode ? [.. all.Union(_tutorialCountries)] : all, GetAvailableCountries());
    }
}
