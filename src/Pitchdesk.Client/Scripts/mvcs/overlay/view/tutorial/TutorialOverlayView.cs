/*
 * Drives the paged explanation from opening to reward. OnOpen caches the pager's children and
 * picks the reward, then OnRecenter records which page is centred and whether the overlay may
 * close. OnNext either asks the pager for the next page or, at the end, plays the reward flight,
 * whose finish event closes the overlay. The page index and the closing flag change in OnRecenter
 * alone, so a turn counts once the pager reports it.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.tutorial;

/// <summary>
/// An explanation in pages, turned with one button; the last page offers the chapter's reward. Neither the back key nor
/// a close button ends it: only the last page does.
/// </summary>
public sealed class TutorialOverlayView : OverlayView<TutorialStepVO>
{
    /// <summary>
    /// Seconds after a page turn during which further presses are ignored, so that a quick double
    /// press cannot skip a page.
    /// </summary>
    public const float SwipeCooldownSec = 1;

    private readonly List<SceneObject> _listElementCache = [];
    private bool _canCloseOverlay;
    private RewardVO? _reward;
    /// <summary>
    /// Index into the cached pages, or -1 while no known page is centred.
    /// </summary>
    private int _lastTargetIdx = -1;
    private Routine? _cooldown;

    public required CenterOnChild centerOnChild { get; init; }

    public required Label noRewardLabel { get; init; }

    public required SceneObject amountLabel { get; init; }

    public required SceneObject coinSprite { get; init; }

    public required SceneObject budgetSprite { get; init; }

    public bool showReward { get; init; } = true;

    public required RewardParticleRenderer rewardParticleRenderer { get; init; }

    public required SceneObject buttonContainer { get; init; }

    public required Button nextButton { get; init; }

    public bool CanClose => _canCloseOverlay;

    public int Page => _lastTargetIdx;

    public RewardVO? Reward => _reward;

    /// <summary>
    /// Keeps the first entry that holds some of either currency; later entries are not looked at. A
    /// null list, or showReward being false, leaves the field as it was.
    /// </summary>
    public void SetReward(List<RewardVO>? rewards)
    {
        if (rewards is null || !showReward)
        {
            return;
        }

        _reward = rewards.Find(reward => reward.currency1 > 0 || reward.currency2 >= 1);
    }

    /// <summary>
    /// With three pages, indexes 0 and 1 keep the overlay open and index 2 allows closing. A
    /// missing or unknown target is logged and also allows closing, so that the player is not
    /// stuck.
    /// </summary>
    public void OnRecenter(SceneObject? target)
    {
        _lastTargetIdx = target is null ? -1 : _listElementCache.IndexOf(target);
        if (_lastTargetIdx < 0)
        {
            Log.Exception(new InvalidOperationException($"Failed to find target :{target?.Name ?? "NULL"}"));
            _canCloseOverlay = true;
        }
        else
        {
            _canCloseOverlay = _lastTargetIdx >= _listElementCache.Count - 1;
        }

        ShowReward();
    }

    /// <summary>
    /// Called after each recentring. The reward appears when there is one and closing is allowed;
    /// otherwise the label tells the player to continue or, at the end, to close.
    /// </summary>
    public void ShowReward()
    {
        rewardParticleRenderer.SceneObject.SetActive(false);
        buttonContainer.SetActive(true);
        if (_reward is { } reward && _canCloseOverlay)
        {
            coinSprite.SetActive(reward.currency2 > 0);
            budgetSprite.SetActive(reward.currency1 > 0);
            amountLabel.SetActive(true);
            noRewardLabel.SceneObject.SetActive(false);
            return;
        }

        coinSprite.SetActive(false);
        budgetSprite.SetActive(false);
        amountLabel.SetActive(false);
        noRewardLabel.SceneObject.SetActive(true);
        noRewardLabel.Text = VellLocalization.Get(_canCloseOverlay ? "dialog_tutorial_close" : "dialog_tutorial_continue") ?? "";
    }

    public void OnNext()
    {
        if (IsLocked())
        {
            return;
        }

        if (_canCloseOverlay || _lastTargetIdx < 0)
        {
            if (_reward is not { } reward)
            {
                // The override of OnClose does nothing, so a real close has to go through the base
                // method.
                base.OnClose();
                return;
            }

            rewardParticleRenderer.SceneObject.SetActive(true);
            // Budget takes precedence: a reward with 500 of currency1 and 20 of currency2 starts
            // the flight with 500 as Budget.
            if (reward.currency1 >= 1)
            {
                rewardParticleRenderer.Render(reward.currency1, CurrencyType.Budget);
            }
            else
            {
                rewardParticleRenderer.Render(reward.currency2, CurrencyType.Coins);
            }

            buttonContainer.SetActive(false);
            return;
        }

        StartCooldown();
        // The clamp keeps the index within the list. Page state stays unchanged until the pager
        // raises Centered.
        centerOnChild.CenterOn(_listElementCache[Math.Min(_lastTargetIdx + 1, _listElementCache.Count - 1)]);
    }

    /// <summary>
    /// While a cooldown is running a second call keeps it rather than starting another.
    /// </summary>
    public void StartCooldown() => _cooldown ??= StartRoutine(Cooldown());

    public bool IsLocked() => _cooldown is not null;

    // The back key and the close button do not end the explanation.
    public override void OnClose()
    {
    }

    public override void OnOpen()
    {
        base.OnOpen();
        // Runs before the handler is attached, because OnRecenter would not find its target until
        // the page cache is filled below.
        centerOnChild.Recenter();
        centerOnChild.Centered += OnRecenter;
        rewardParticleRenderer.OnFinished += base.OnClose;
        rewardParticleRenderer.SceneObject.SetActive(false);
        _listElementCache.Clear();
        _listElementCache.AddRange(centerOnChild.SceneObject.Children);
        // Must precede OnRecenter, which decides from the reward what to show. Any missing link in
        // the chain gives null, which SetReward ignores.
        SetReward(Parameter?.OverlayDataVO?.tutorial?.sequence?.rewards);
        // Sets the first page's state directly. Without a centred object the first child is used;
        // without children null is passed, which allows closing.
        OnRecenter(centerOnChild.CenteredObject ?? _listElementCache.FirstOrDefault());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        nextButton.OnClick.Add(OnNext);
    }

    protected override void OnDestroy()
    {
        // Undoes the subscriptions of OnOpen, so that the pager and the particles no longer call
        // into a destroyed view.
        centerOnChild.Centered -= OnRecenter;
        rewardParticleRenderer.OnFinished -= base.OnClose;
        base.OnDestroy();
        StopRoutine(_cooldown);
    }

    private IEnumerator Cooldown()
    {
        yield return Wait.Seconds(SwipeCooldownSec);
        _cooldown = null;
    }
}
