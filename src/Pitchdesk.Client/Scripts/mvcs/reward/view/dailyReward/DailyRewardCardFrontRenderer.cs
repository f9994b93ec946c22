/*
 * Shows the first reward of the day and lets the player collect it once the card is turned. The
 * first assignment of Data runs Init, which needs both signals injected by then. Init hides the
 * collect button, and the reveal signal brings it back.
 */
using com.brambleworks.pitchdesk.mvcs.reward.config;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.dailyReward;

/// <summary>The face of the daily reward's card: its first good, and the collect button once the card is turned.</summary>
public sealed class DailyRewardCardFrontRenderer : Component, IRenderer<DailyRewardVO>, IInjectableListElement
{
    private List<IRenderer<RewardVO>> _rewardRenderers = [];
    private bool _init;

    [Inject] public CollectDailyRewardSignal CollectDailyRewardSignal { get; set; } = null!;
    [Inject] public RewardRevealedSignal RewardRevealedSignal { get; set; } = null!;

    public required Button collectButton { get; init; }

    public DailyRewardVO? Data
    {
        get;
        set
        {
            field = value;
            Init();
            // A null value, a null list and an empty list all give null, which is passed on so
            // that no earlier reward stays on show.
            var first = value?.rewards is [var reward, ..] ? reward : null;
            _rewardRenderers.ForEach(renderer => renderer.Data = first);
        }
    }

    public void HandleCollect()
    {
        // Hidden before the dispatch, so that the player cannot tap it again while the answer is
        // awaited.
        collectButton.SceneObject.SetActive(false);
        CollectDailyRewardSignal.Dispatch();
    }

    private void Init()
    {
        if (_init)
        {
            return;
        }

        // A second pass would hide the button again after the reveal.
        _init = true;
        collectButton.OnClick.Add(HandleCollect);
        _rewardRenderers = GetComponentsInChildren<IRenderer<RewardVO>>(includeInactive: true);
        collectButton.SceneObject.SetActive(false);
        RewardRevealedSignal.AddListener(OnRewardRevealed);
    }

    private void OnRewardRevealed()
    {
        RewardRevealedSignal.RemoveListener(OnRewardRevealed);
        collectButton.SceneObject.SetActive(true);
    }
}
