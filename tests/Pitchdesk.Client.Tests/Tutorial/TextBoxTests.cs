/*
 * Instantiates the step templates and drives their boxes as a running step would: SetBody fills
 * and types the text, OnClick asks to close, and SetChoices with SelectAnswer plays out a
 * question. Typing, the continue button and the reactions are timed, so the tests let frames or
 * seconds pass before they look. Closing is guarded twice, by the box while its signal is being
 * handled, and by an attached TutorialStepHandler until ResetClickedState is called.
 */
using com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.view.templates;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Tutorial;

/// <summary>The text boxes of the step templates: typing, continue and choices.</summary>
public sealed class TextBoxTests : TutorialViewTest
{
    private const string Text = "text_box_test";

    public TextBoxTests()
    {
        // The base constructor has already loaded the built-in texts, so these entries are added
        // on top of them.
        VellLocalization.dictionary[Text] = ["Welcome to %clubName%, boss."];
        VellLocalization.dictionary["answer_a"] = ["Yes"];
        VellLocalization.dictionary["answer_b"] = ["No"];
        VellLocalization.dictionary["b_reaction"] = ["Pity."];
    }

    /// <summary>
    /// Asks for the base type, which also finds the choice variant's component. The choice tests
    /// cast the result down.
    /// </summary>
    private UITutorialStep Box(TutorialStepVariant variant) =>
        TutorialStepTemplates.Mapping[variant].Instantiate(Root).GetComponent<UITutorialStep>()!;

    [Fact]
    public void The_body_types_with_its_names_and_continue_shows_a_moment_after_the_last_letter()
    {
        var box = Box(TutorialStepVariant.FullBottomLeft);
        RunFrames();
        box.SetBody(Text, new Dictionary<string, string> { ["clubName"] = "Barham FC" }, showContinue: true, typewriter: true);
        RunFrames(4);

        // The label holds the complete text, names filled in, while typing is still going on, so
        // IsTyping and not Text tells how far it has come.
        Assert.Equal("Welcome to Barham FC, boss.", box.body.GetComponent<Label>()!.Text);
        Assert.True(box.IsTyping);
        Assert.False(box.ContinueShown);
        RunSeconds(0.5f);
        Assert.False(box.IsTyping);
        Assert.False(box.ContinueShown);
        // The delay is in milliseconds and starts after the last letter. Typing has already ended
        // here, so waiting the full delay is enough.
        RunSeconds(box.delayBeforeContinue / 1000f);
        Assert.True(box.ContinueShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_fast_mode_the_whole_text_and_continue_come_together(bool showContinue)
    {
        // Fast mode overrules the typewriter argument passed below, but it does not force a
        // continue button that was not asked for.
        Preferences.SetInt(UITutorialStep.FastModePreference, 1);
        var box = Box(TutorialStepVariant.BubbleMidRight);
        RunFrames();
        box.SetBody(Text, null, showContinue, typewriter: true);
        RunFrames(4);

        Assert.False(box.IsTyping);
        Assert.Equal(showContinue, box.ContinueShown);
    }

    [Fact]
    public void With_continue_the_background_leaves_room_below_the_text_and_without_it_as_much_as_above()
    {
        var box = Box(TutorialStepVariant.FullTopLeft);
        RunFrames();
        var background = box.DynamicTextBackground!;

        box.SetBody(Text, null, showContinue: true, typewriter: false);
        RunFrames(4);
        Assert.Equal(300, background.bottomMargin);
        var label = background.label;
        // The top of the label less the printed height is the lower edge of the text, and the
        // distance from there to the background's lower edge is the free room. A label top at 900,
        // a printed height of 200 and a background edge at 400 give 300.
        var room = label.WorldRect.YMax - label.PrintedSize.Y - background.GetComponent<Widget>()!.WorldRect.YMin;
        Assert.Equal(300, room, 1);

        box.SetBody(Text, null, showContinue: false, typewriter: false);
        // The margin is already changed when SetBody returns, so no frames are needed before this
        // check.
        Assert.Equal(background.topMargin, background.bottomMargin);
    }

    [Fact]
    public void A_refused_close_leaves_continue_dead_until_the_step_is_re_armed()
    {
        var box = Box(TutorialStepVariant.FullBottomLeft);
        var handler = box.SceneObject.AddComponent(new TutorialStepHandler());
        var closed = 0;
        handler.CloseSignal.AddListener(_ => closed++);
        RunFrames();
        handler.SetData(new TutorialStepVO { locaKey = Text, tutorial = new TutorialVO { useTypewriter = false } }, showContinueButton: true);
        RunSeconds(0.5f);

        box.OnClick();
        // Nothing has re-armed the handler since the first click, so this one must not signal
        // again.
        box.OnClick();
        Assert.Equal(1, closed);

        handler.ResetClickedState();
        // Re-arming twice must not store up a second close: one click afterwards adds one.
        handler.ResetClickedState();
        box.OnClick();
        Assert.Equal(2, closed);
    }

    [Fact]
    public void A_click_while_the_close_is_being_handled_is_ignored()
    {
        var box = Box(TutorialStepVariant.FullBottomLeft);
        RunFrames(20);
        var closes = 0;
        box.CloseSignal.AddListener(() =>
        {
            // The nested click comes from inside the close signal. It is sent only on the first
            // call, so a box without the guard would count 2 here and not recurse without end.
            if (++closes == 1)
            {
                box.OnClick();
            }
        });

        box.OnClick();
        Assert.Equal(1, closes);
        // The guard covers only the handling itself, so with no handler attached the next click
        // closes again.
        box.OnClick();
        Assert.Equal(2, closes);
    }

    [Fact]
    public void Answers_fall_back_to_their_ids_and_the_pick_shows_its_reaction_and_is_reported_once()
    {
        var box = (UITutorialChoiceStep)Box(TutorialStepVariant.ChoiceTs);
        RunFrames();
        ChoiceVO? reported = null;
        box.ChoiceSelected.AddListener(choice => reported = choice);
        // The second choice has no text key, so its id answer_b is looked up and gives No. The
        // third has a blank reaction key, so its id b with _reaction appended leads to Pity.
        box.SetChoices([new ChoiceVO { id = "a", locaKey = "answer_a" }, new ChoiceVO { id = "answer_b" }, new ChoiceVO { id = "b", locaKey = "answer_b", reactionLocaKey = " " }]);
        RunSeconds(1);
        Assert.Equal("No", box.buttons[1].textLabel.GetComponent<Label>()!.Text);

        box.SelectAnswer(2);
        // A later pick is ignored. Had it counted, the reported choice would be a and the first
        // button would be selected.
        box.SelectAnswer(0);
        RunSeconds(1);

        Assert.Equal("b", reported?.id);
        Assert.Equal("Pity.", box.bodyTwo.GetComponent<Label>()!.Text);
        Assert.True(box.stageTwo.ActiveSelf);
        Assert.Equal([false, false, true], box.buttons.Select(button => button.IsSelected));
    }

    [Fact]
    public void The_reward_strip_shows_the_first_rewards_that_have_a_look_budget_before_coins()
    {
        var box = (UITutorialChoiceStep)Box(TutorialStepVariant.ChoiceTs);
        RunFrames();
        var strip = box.rewardListRenderer;

        // Ranking points have no look and are skipped. The second reward holds both currencies and
        // shows as budget only, the third shows as coins, and the fourth finds no place because
        // the strip stops at two.
        strip.Data = [new RewardVO { rankingPoints = 5 }, new RewardVO { currency1 = 1_000, currency2 = 20 }, new RewardVO { currency2 = 20 }, new RewardVO { currency1 = 7 }];
        RunSeconds(1);

        Assert.Equal(2, strip.Shown.Count);
        Assert.NotNull(strip.Shown[0].GetComponent<BudgetRewardRender>());
        Assert.NotNull(strip.Shown[1].GetComponent<CoinRewardRender>());
        // Null empties the strip at once.
        strip.Data = null;
        Assert.Empty(strip.Shown);
    }
}
