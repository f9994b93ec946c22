/*
 * Sells camps inside two windows of the season. Buy checks the camp, the window and the last
 * purchase before it spends anything, then records the purchase and lifts the squad. Only the
 * latest purchase time is kept, which is enough to tell whether the current window has been used.
 */
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>Camps lift the whole squad. One can be booked in the first third of a season and one in the last.</summary>
public sealed class TrainingCamps(Backend backend) : ServerService(backend)
{
    private readonly Documents<LoadTrainingCampResult> _lastCamps = backend.Documents<LoadTrainingCampResult>("training-camps");

    /// <summary>In whole hours from the league's start.</summary>
    public IntRange[] Windows
    {
        get
        {
            // Rounded up to whole hours: a season of 100 hours gives a third of 34, so the windows
            // are 0 to 34 and 68 to 102.
            var third = (long)Math.Ceiling(new SeasonCalendar(Options).Length.TotalHours / 3);
            return [new() { Min = 0, Max = third }, new() { Min = 2 * third, Max = 3 * third }];
        }
    }

    /// <summary>
    /// Without a purchase the date is the Unix epoch, which lies before any window and so blocks
    /// nothing.
    /// </summary>
    public LoadTrainingCampResult LastOf(string accountId) =>
        _lastCamps.Find(accountId) ?? new() { DtPurchased = DateTimeOffset.UnixEpoch.ToStamp() };

    public void Buy(string accountId, TrainingCampType type)
    {
        Refusal.Unless(PlayerRules.Constants.TrainingCamp.Camps.TryGetValue(type.ToString(), out var camp), GameCode.NotFound);
        var seasonStart = Get<Leagues>().Of(accountId).DtStart.ToMoment();
        // The start is included and the end is not. In the middle third no window matches and the
        // result is null.
        var window = Windows.FirstOrDefault(
            hours => Now >= seasonStart.AddHours(hours.Min) && Now < seasonStart.AddHours(hours.Max));
        Refusal.If(window is null, GameCode.NotAvailableAtThisTime);
        // With a window from hour 68, a camp bought at hour 10 does not count against it, but one
        // bought at hour 70 does.
        Refusal.If(LastOf(accountId).DtPurchased.ToMoment() >= seasonStart.AddHours(window.Min), GameCode.LimitReached);

        Get<Wallet>().Spend(accountId, camp.Cost, TransactionType.TrainingCamp);
        _lastCamps.Put(accountId, new() { DtPurchased = Now.ToStamp() });
        Get<Squads>().UpdateAll(accountId, player =>
        {
            player.ChangeCondition(camp.FormLevel, camp.MoraleLevel, camp.FreshnessLevel);
            // The progress is a share of the player's current level: 0.5 of 300 XP adds 150.
            player.AddXp((int)Math.Round(camp.StrengthLevelProgress * player.XpOfCurrentLevel()));
        });
    }
}
