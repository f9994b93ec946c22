/*
 * Checks the home tile that shows how far the player is in the tutorial and what the next sequence
 * pays. The constructor builds a real tile from kit parts and runs frames before a test touches
 * it. The mediator's static PlaceInChain and RewardOf work out the numbers from sequence objects,
 * and the tests hand such results to the view's setters and read its labels and icons. The last
 * test presses the tile and looks at what the press leaves behind.
 */
using com.brambleworks.pitchdesk.mvcs.homeNotifications.view;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Tutorial;

/// <summary>The home tile that follows the tutorial's chain of sequences.</summary>
public sealed class HomeTutorialTileTests : TutorialViewTest
{
    private readonly TutorialHomeNotificationView _tile;

    public HomeTutorialTileTests()
    {
        Kit.Card("Tile",
                Kit.Label("Progress", out var progress),
                Kit.Icon(CommonSprites.Budget).As(out var cash),
                Kit.Icon(CommonSprites.Coins).As(out var coins),
                Kit.Label("Amount", out var amount),
                Kit.Spinner().With(new SpinnerFeature(), out var spinner))
            .Clickable(out var button)
            .With(new TutorialHomeNotificationView { button = button, label = progress, spinner = spinner, rewardIconCash = cash, rewardIconCoin = coins, rewardAmount = amount }, out _tile)
            .AttachTo(Root);
        RunFrames();
    }

    /// <summary>
    /// Links each sequence to the one after it and leaves the last without a link from here.
    /// Chain(3) gives s0 to s1 to s2.
    /// </summary>
    private static List<TutorialSequenceVO> Chain(int length)
    {
        var chain = Enumerable.Range(0, length).Select(i => new TutorialSequenceVO { id = new($"s{i}") }).ToList();
        for (var i = 0; i < length - 1; i++)
        {
            chain[i].nextSequence = chain[i + 1];
        }

        return chain;
    }

    [Fact]
    public void The_third_of_five_counts_as_3_of_5_and_a_chain_that_loops_is_walked_once()
    {
        var chain = Chain(5);
        Assert.Equal((3, 5), TutorialHomeNotificationMediator.PlaceInChain(chain[2], chain));

        // Linking s4 back to s0 leaves no end to stop at, so the walk has to notice a sequence it
        // has already met. Starting from s0 it then gives place 5 of 5.
        chain[4].nextSequence = chain[0];
        Assert.Equal((5, 5), TutorialHomeNotificationMediator.PlaceInChain(chain[0], chain));
        _tile.SetProgress(3, 5);
        Assert.Contains("3/5", _tile.label.Text);
    }

    /// <summary>
    /// Columns are budget, coins, whether cash is shown, and the text. A budget of 0 falls through
    /// to the 500 coins; when both are set the budget wins and the 10 coins are not shown.
    /// </summary>
    public static TheoryData<long, long, bool, string> Rewards => new()
    {
        { 0, 500, false, "500" },
        { 1_000_000, 10, true, "1.0 M" },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void The_next_sequence_s_first_currency_reward_shows_in_its_own_currency(long budget, long coins, bool cash, string shown)
    {
        // The first reward holds ranking points and no currency, so RewardOf must pass over it to
        // reach the second.
        var next = new TutorialSequenceVO { rewards = [new RewardVO { rankingPoints = 3 }, new RewardVO { currency1 = budget, currency2 = coins }] };

        _tile.SetReward(TutorialHomeNotificationMediator.RewardOf(next));

        Assert.Equal((cash, !cash), (_tile.rewardIconCash.ActiveSelf, _tile.rewardIconCoin.ActiveSelf));
        Assert.Equal(shown, _tile.rewardAmount.Text);
    }

    [Fact]
    public void Without_a_reward_no_currency_shows_and_a_pressed_tile_holds_the_toasts_back()
    {
        _tile.SetReward(TutorialHomeNotificationMediator.RewardOf(new TutorialSequenceVO { rewards = [new RewardVO { rankingPoints = 3 }] }));
        // Ranking points alone are no currency, so the amount is hidden along with both icons and
        // no stale number stays.
        Assert.False(_tile.rewardIconCash.ActiveSelf || _tile.rewardIconCoin.ActiveSelf || _tile.rewardAmount.SceneObject.ActiveSelf);

        var asked = 0;
        _tile.startNextSequenceSignal.AddListener(() => asked++);
        // One press sends one request and disables the button, which keeps a second click from
        // asking again. Active is read from the type and not from the tile, so its state is shared
        // beyond this view.
        _tile.OnStartPressed();
        Assert.Equal(1, asked);
        Assert.False(_tile.button.Interactable);
        Assert.False(AbstractStackableUiMessage.Active);
    }
}
