/*
 * Checks in a fixed order whether the business building can be upgraded now: a next level, then
 * the money, then no construction under way. The first obstacle answers the callback with a
 * message and a skip question, and ends the check, so the callback is called once. Models are
 * fetched from the binder at each call, so the answer reflects their present state.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.validator;

/// <summary>The building lesson upgrades the business building: it needs a next level, the money for it and idle builders.</summary>
public sealed class TutorialSequenceBuildingsValidator(IInjectionBinder binder) : ITutorialSequenceValidator
{
    public void Validate(Action<string?, string?> callback)
    {
        var buildings = binder.Get<IBuildingModel>();
        // Null if any link is missing: no business building, no instance, no current level, or no
        // upgrade listed for that level.
        var upgrade = buildings.GetByType(BuildingType.Business).FirstOrDefault()?.instance?.building?.upgrades.FirstOrDefault();
        if (upgrade is null)
        {
            Answer(callback, "tutorial_building_upgrade_impossible", "tutorial_building_upgrade_impossible_desicion");
            return;
        }

        var budget = binder.Get<IBudgetModel>();
        // Having exactly the cost is enough: 500 coins pay for 500. A cost in another currency, or
        // none, matches neither case and passes.
        switch (upgrade.upgradeCost)
        {
            case { Currency: CurrencyType.Budget } cost when budget.GetCurrentBudget() < cost.Amount:
                Answer(callback, "tutorial_building_missing_currency1", "tutorial_building_missing_currency1_skip_decision");
                return;
            case { Currency: CurrencyType.Coins } cost when budget.GetCurrentCoins() < cost.Amount:
                Answer(callback, "tutorial_building_missing_currency2", "tutorial_building_missing_currency2_skip_decision");
                return;
        }

        // A running instance of any building type blocks the lesson, not just the business
        // building.
        if (buildings.GetAll().FirstOrDefault(building => building.instance is { isRunning: true }) is { } running)
        {
            var name = VellLocalization.Get($"property_building_type_{$"{running.type}".ToLowerInvariant()}") ?? "";
            callback(
                VellLocalization.Format("building_currently_running_template", name),
                VellLocalization.Format("building_tutorial_currently_running_desicion_template", name));
            return;
        }

        callback(null, null);
    }

    private static void Answer(Action<string?, string?> callback, string message, string decision) =>
        callback(TutorialSequenceValidators.Text(message), TutorialSequenceValidators.Text(decision));
}
