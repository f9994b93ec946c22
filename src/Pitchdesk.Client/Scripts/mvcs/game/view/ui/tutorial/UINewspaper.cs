/*
 * Shows a news page whose closing is held back while its reward is celebrated. Data fills the
 * texts and SetReward picks the currency; both belong before OnClose, which reads the reward
 * sprites to choose sound and effect. The inherited Close sends the signal, provided that Data is
 * not null.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;

/// <summary>An earlier page of the story's newspaper, with the reward of its chapter under the article.</summary>
public sealed class UINewspaper : UINewspaperPage
{
    private const float RewardSeconds = 2;

    private readonly CurrencyFormatter _formatter = new();
    private bool _hasReward;
    /// <summary>
    /// Set during the reward delay, so that further OnClose calls do not start a second one.
    /// </summary>
    private bool _closing;

    public required UIExtendedLocalize headline { get; init; }

    public required UIExtendedLocalize body { get; init; }

    public required Label reward { get; init; }

    public required SceneObject noRewardContainer { get; init; }

    public required SceneObject rewardsContainer { get; init; }

    public Button? rewardButton { get; init; }

    public required SceneObject rewardSpriteCoin { get; init; }

    public required SceneObject rewardSpriteCash { get; init; }

    public SceneObject? rewardFxCoin { get; init; }

    public SceneObject? rewardFxCash { get; init; }

    public AudioClip? coinPopUpSound { get; init; }

    public AudioClip? cashPopUpSound { get; init; }

    public float coinPopUpSoundVolume { get; init; } = 0.8f;

    public float cashPopUpSoundVolume { get; init; } = 0.8f;

    public NewsContentVO? Data
    {
        get => News;
        // Null leaves the old texts in place, but keeps Close from sending its signal.
        set
        {
            News = value;
            if (value is not null)
            {
                headline.Localize(value.locaKeyHeadline);
                body.Localize(value.locaKeyBody);
            }
        }
    }

    public bool HasReward => _hasReward;

    /// <summary>
    /// With null the page shows its container for no reward, and OnClose closes at once.
    /// </summary>
    public void SetReward(RewardVO? vo)
    {
        _hasReward = vo is not null;
        rewardsContainer.SetActive(_hasReward);
        noRewardContainer.SetActive(!_hasReward);
        if (vo is null)
        {
            return;
        }

        // One currency is shown, and currency2 wins from 1 up: 5000 and 0 show the formatted 5000
        // with the cash sprite, 5000 and 3 show 3 with the coin sprite.
        var cash = vo.currency2 < 1;
        reward.Text = cash ? _formatter.Format(vo.currency1) : $"{vo.currency2}";
        rewardSpriteCash.SetActive(cash);
        rewardSpriteCoin.SetActive(!cash);
    }

    public void OnClose()
    {
        if (!_hasReward)
        {
            Close();
            return;
        }

        if (_closing)
        {
            return;
        }

        _closing = true;
        // SetReward left exactly one of the two sprites active, which tells the kind of reward.
        var coins = rewardSpriteCoin.ActiveSelf;
        var cash = rewardSpriteCash.ActiveSelf;
        SoundManager.Instance?.PlayCoinsOrCashPopUpSound(coins, cash, coinPopUpSound, coinPopUpSoundVolume, cashPopUpSound, cashPopUpSoundVolume);
        rewardFxCoin?.SetActive(coins);
        rewardFxCash?.SetActive(cash);
        StartRoutine(CloseAfterReward());
    }

    /// <summary>
    /// Closes without the reward's sound, effects or delay.
    /// </summary>
    public void OnSkipTutorial() => Close();

    protected override void OnCreate() => rewardButton?.OnClick.Add(OnClose);

    private IEnumerator CloseAfterReward()
    {
        yield return Wait.RealSeconds(RewardSeconds);
        // Reset before Close, so the page can go through a reward again with its next news.
        _closing = false;
        Close();
    }
}
