/*
 * Spreads one cup, the kinds of its prizes and its active flag over the renderers among its
 * children. OnCreate collects those renderers in three lists, one for each type of data they take,
 * and OnStart opens the way to them. Cup and Status can be set earlier: the values are kept, and
 * OnStart renders both. After that each assignment renders at once.
 */
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Engine;
using ConfiguredCup = Generated.Tallis.Modules.Competition.CupConfiguration.Types.Cup;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view.cups;

/// <summary>One cup of the list: its name, the kinds of reward that its winner takes, and whether the club plays it.</summary>
public sealed class CupConfigurationListElement : Component
{
    private List<IRenderer<ConfiguredCup>> _cupRenderers = [];
    private List<IRenderer<CupStatus>> _statusRenderers = [];
    private List<IRenderer<List<CupRewardVO>>> _rewardRenderers = [];
    /// <summary>
    /// Init only stores this and renders nothing, so it has to be set before the cup is rendered
    /// for the trophy to show in that pass.
    /// </summary>
    private Func<CupType, bool>? _trophyRewardProvider;
    private bool _started;

    public sealed record CupStatus(bool active);

    public CupType type { get; init; }

    public ConfiguredCup? Cup
    {
        get;
        set
        {
            field = value;
            RenderCupConfig();
        }
    }

    public CupStatus? Status
    {
        get;
        set
        {
            field = value;
            RenderStatus();
        }
    }

    public void Init(Func<CupType, bool> trophyRewardProvider) => _trophyRewardProvider = trophyRewardProvider;

    public void RenderCupConfig()
    {
        if (!_started)
        {
            return;
        }

        _cupRenderers.ForEach(renderer => renderer.Data = Cup);
        List<CupRewardVO> rewards = [];
        // Only the first prize is read. Without a cup or a prize the list stays empty but is still
        // handed on, which clears the icons of an earlier cup.
        if (Cup?.Prizes.FirstOrDefault() is { } best)
        {
            rewards.AddRange(best.Rewards.Select(reward => new CupRewardVO(reward)));
            // The trophy is not among the prize's own rewards, so it is added here by cup type. No
            // provider counts as no trophy.
            if (_trophyRewardProvider?.Invoke(type) == true)
            {
                rewards.Add(new CupRewardVO(CupRewardVO.Type.Trophy));
            }
        }

        _rewardRenderers.ForEach(renderer => renderer.Data = rewards);
    }

    public void RenderStatus()
    {
        if (_started)
        {
            _statusRenderers.ForEach(renderer => renderer.Data = Status);
        }
    }

    protected override void OnCreate()
    {
        _cupRenderers = GetComponentsInChildren<IRenderer<ConfiguredCup>>(includeInactive: true);
        _statusRenderers = GetComponentsInChildren<IRenderer<CupStatus>>(includeInactive: true);
        _rewardRenderers = GetComponentsInChildren<IRenderer<List<CupRewardVO>>>(includeInactive: true);
    }

    protected override void OnStart()
    {
        _started = true;
        RenderCupConfig();
        RenderStatus();
    }
}
