using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.ads.util;

/// <summary>Reads the counters that limit how many adverts pay in a day.</summary>
public static class AdsUtil
{
    public static int GetTodaysAdsCount(AdCounterVO? counter) => counter?.nextReset >= GameTimer.Now ? counter.count : 0;
}
