/*
 * Assembles a newspaper page from plain scene objects and checks which currency its reward shows
 * and how long its closing takes. Page wires the parts and gives the page its texts, then a test
 * calls SetReward, which also decides whether OnClose waits. The last test covers
 * UiTutorialPointer, which keeps the state of a mark by id apart from the marks, so an id can be
 * switched on before its mark exists.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Tutorial;

/// <summary>The older newspaper page with its chapter's reward, and the marks that screens switch on by id.</summary>
public sealed class StoryPagesTests : TutorialViewTest
{
    /// <summary>
    /// Part gives each object a Label, so one helper serves for the texts, the containers and the
    /// currency sprites. The data is set before the frames run, so the page has its texts when it
    /// first updates.
    /// </summary>
    private UINewspaper Page()
    {
        SceneObject Part(string name) => SceneObject.Create(name, Root).With(new Label(new TextStyle(new FontFace(Path.Combine(Application.ContentPath, "fonts", "Barlow-Medium.ttf")), 30)));
        var page = SceneObject.Create("Page", Root).AddComponent(new UINewspaper
        {
            headline = Part("Headline").AddComponent(new UIExtendedLocalize()),
            body = Part("Body").AddComponent(new UIExtendedLocalize()),
            reward = Part("Reward").GetComponent<Label>()!,
            noRewardContainer = Part("NoReward"),
            rewardsContainer = Part("Rewards"),
            rewardSpriteCoin = Part("Coin"),
            rewardSpriteCash = Part("Cash"),
        });
        page.Data = new NewsContentVO { locaKeyHeadline = "dialog_tutorial_ok", locaKeyBody = "dialog_tutorial_cancel" };
        RunFrames();
        return page;
    }

    /// <summary>
    /// Coins win when both are present: 250,000 budget with 5 coins shows only the 5. Budget
    /// appears shortened, as 250 K.
    /// </summary>
    [Theory]
    [InlineData(250_000, 0, true, "250 K")]
    [InlineData(250_000, 5, false, "5")]
    public void The_reward_shows_in_coins_when_it_has_any_else_in_budget(long budget, long coins, bool cash, string shown)
    {
        var page = Page();
        page.SetReward(new RewardVO { currency1 = budget, currency2 = coins });

        Assert.Equal((cash, !cash, shown), (page.rewardSpriteCash.ActiveSelf, page.rewardSpriteCoin.ActiveSelf, page.reward.Text));
        Assert.True(page.rewardsContainer.ActiveSelf);
        Assert.False(page.noRewardContainer.ActiveSelf);
    }

    [Fact]
    public void A_page_with_a_reward_closes_two_seconds_after_the_button_and_one_without_at_once()
    {
        var page = Page();
        var closed = 0;
        // Only signals whose flag is true are counted.
        page.closeSignal.AddListener((_, flag) => closed += flag ? 1 : 0);
        page.SetReward(new RewardVO { currency2 = 5 });

        page.OnClose();
        // The second click falls into the wait and must not cause a second close. Nothing has
        // closed after 1.5 seconds, and exactly one close has come after 2.5.
        page.OnClose();
        RunSeconds(1.5f);
        Assert.Equal(0, closed);
        RunSeconds(1);
        Assert.Equal(1, closed);

        // With no reward the close is signalled inside OnClose, so no time has to pass, and the
        // earlier close does not prevent this one.
        page.SetReward(null);
        page.OnClose();
        Assert.Equal(2, closed);
    }

    [Fact]
    public void A_mark_switched_on_before_its_screen_exists_comes_up_on_and_off_again_by_id()
    {
        UiTutorialPointer.SetIndicatorActive("squad_button", true);
        var mark = SceneObject.Create("Mark", Root).With(new Widget(), new UiTutorialPointer { indicatorId = "squad_button" });
        RunFrames();
        Assert.True(mark.ActiveSelf);

        // Switching off by id reaches a living mark within the call, without a frame in between.
        UiTutorialPointer.SetIndicatorActive("squad_button", false);
        Assert.False(mark.ActiveSelf);
        Assert.False(UiTutorialPointer.IsIndicatorActive("squad_button"));
    }
}
