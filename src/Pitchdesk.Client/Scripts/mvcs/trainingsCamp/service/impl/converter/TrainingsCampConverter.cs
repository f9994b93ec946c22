/*
 * Builds the client's offer from the server's configuration: each hour range becomes a start and a
 * duration in milliseconds, and each named entry becomes a camp. The time of the last booking is
 * not part of the configuration and stays null here.
 */
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Squad;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.trainingsCamp.service.impl.converter;

/// <summary>Turns the server's camps and their windows, given in hours, into the offer.</summary>
public sealed class TrainingsCampConverter : IConverter<TrainingCampConfiguration, TrainingsCampVO>
{
    /// <summary>
    /// A long, so the products below are worked out in 64 bits; an int would overflow from 597
    /// hours on. A window from hour 24 to 48 gets startTime 86,400,000 and the same duration.
    /// </summary>
    private const long Hour = TimeSpan.MillisecondsPerHour;

    public TrainingsCampVO Convert(TrainingCampConfiguration model) => new()
    {
        id = "TrainingsCampsVO",
        updateTimeStamp = GameTimer.Now,
        avalaibleWindows =
            [.. model.WindowsInHours.Select(hours => new TrainingCampWindowVO(hours.Min * Hour, (hours.Max - hours.Min) * Hour))],
        trainingsCamps = [.. model.Camps.Select(camp => ToCamp(camp.Key, camp.Value))],
    };

    /// <summary>
    /// A name that fits no camp type still gives a camp, typed UnknownCamp. The cost fills one of
    /// the two price fields: 500 in coins gives currency1 = 0 and currency2 = 500, and a missing
    /// cost leaves both at 0.
    /// </summary>
    private static CampVO ToCamp(string name, TrainingCampEffects effects) => new()
    {
        campType = EnumUtil.TryParse<TrainingCampType>(name, out var type) ? type : TrainingCampType.UnknownCamp,
        stars = effects.Stars,
        moralLevel = effects.MoraleLevel,
        freshnesLevel = effects.FreshnessLevel,
        formLevel = effects.FormLevel,
        strengthProgress = effects.StrengthLevelProgress,
        currency1 = effects.Cost?.Currency == CurrencyType.Budget ? effects.Cost.Amount : 0,
        currency2 = effects.Cost?.Currency == CurrencyType.Coins ? effects.Cost.Amount : 0,
    };
}
