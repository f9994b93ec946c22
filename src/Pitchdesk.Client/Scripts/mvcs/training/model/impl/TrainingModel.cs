/*
 * Holds the training catalogue and the set on offer, and rates a training's experience gain in
 * marks. One mark is worth the smallest positive gain in the catalogue, kept separately for
 * relative and absolute gains. Those two increments are computed on first use and cached; Add,
 * Remove and RemoveAll drop them as the catalogue changes.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;

namespace com.brambleworks.pitchdesk.mvcs.training.model.impl;

/// <inheritdoc cref="ITrainingModel"/>
public sealed class TrainingModel : BaseModel<TrainingVO>, ITrainingModel
{
    private const double DefaultRelativeIncrement = 0.1;
    private const int DefaultAbsoluteIncrement = 100;

    /// <summary>
    /// Null means not yet computed or forgotten; the next getter call fills it in.
    /// </summary>
    private double? _relativeIncrement;
    private int? _absoluteIncrement;

    public TrainingSetVO? CurrentSet { get; set; }

    /// <summary>
    /// A positive relative gain decides alone; otherwise the absolute gain does. With an increment
    /// of 0.1, a gain of 0.3 divides to just under 3 and is rounded to 3, where a cast alone would
    /// give 2. Absolute gains are cut off: 250 at 100 a mark gives 2, and a negative gain gives 0.
    /// </summary>
    public int GetTrainingXpTier(TrainingVO t) => t.relativeXpChange > 0
        ? (int)Math.Round(t.relativeXpChange / GetXpRelativeIncrement(), MidpointRounding.ToEven)
        : Math.Max(0, t.absoluteXpChange) / GetXpAbsoluteIncrement();

    /// <summary>The smallest relative gain of the catalogue, which is worth one mark.</summary>
    public double GetXpRelativeIncrement() => _relativeIncrement ??=
        GetAll()
            .Select(training => training.relativeXpChange)
            .Where(gain => gain > 0)
            .DefaultIfEmpty(DefaultRelativeIncrement)
            .Min();

    /// <summary>
    /// Filtering out gains of zero or less, with a default for an empty result, keeps the divisor
    /// in GetTrainingXpTier above zero.
    /// </summary>
    public int GetXpAbsoluteIncrement() => _absoluteIncrement ??=
        GetAll()
            .Select(training => training.absoluteXpChange)
            .Where(gain => gain > 0)
            .DefaultIfEmpty(DefaultAbsoluteIncrement)
            .Min();

    public override void Add(TrainingVO? vo)
    {
        base.Add(vo);
        ValidateCache(vo);
    }

    public override void Remove(TrainingVO? vo)
    {
        ValidateCache(vo);
        base.Remove(vo);
    }

    public override void RemoveAll()
    {
        base.RemoveAll();
        InvalidateCache();
    }

    /// <summary>Forgets an increment that this training's coming or going may change.</summary>
    public void ValidateCache(TrainingVO? vo)
    {
        if (vo is { relativeXpChange: > 0 })
        {
            // The increment survives only if it is below this gain: 0.1 stays for 0.2, but is
            // forgotten for 0.1 or 0.05. An equal gain counts because the training may be the one
            // that set the minimum.
            _relativeIncrement = _relativeIncrement < vo.relativeXpChange ? _relativeIncrement : null;
        }
        else if (vo is { absoluteXpChange: > 0 })
        {
            _absoluteIncrement = _absoluteIncrement < vo.absoluteXpChange ? _absoluteIncrement : null;
        }
    }

    public void InvalidateCache() => (_relativeIncrement, _absoluteIncrement) = (null, null);
}
