/*
 * Runs a question in two stages. SetChoices shows the answers and clears the last pick. A button's
 * OnSelected leads to SelectAnswer, which fills in the reaction and the rewards; its
 * OnSelectionAnimationEnd leads to OnSelectionDone, which shows stage two, types the reaction and
 * dispatches ChoiceSelected. The continue button is allowed once that reaction has been typed out.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;

/// <summary>A text box that asks a question: the answers slide in, the picked one moves up, and its reaction follows.</summary>
public sealed class UITutorialChoiceStep : UITutorialStep
{
    private List<ChoiceVO> _choices = [];
    private Typewriter _reactionTypewriter = null!;

    public required IReadOnlyList<UITutorialChoiceText> buttons { get; init; }

    public required SceneObject stageOne { get; init; }

    public required SceneObject stageTwo { get; init; }

    public required UIExtendedLocalize bodyTwo { get; init; }

    public required RewardListRenderer rewardListRenderer { get; init; }

    public Signal<ChoiceVO> ChoiceSelected { get; } = new();

    public ChoiceVO? SelectedChoice { get; private set; }

    /// <summary>
    /// OnCreate must have run, as it makes the reaction's typewriter. Buttons beyond the number of
    /// choices are hidden; choices beyond the number of buttons get none.
    /// </summary>
    public void SetChoices(List<ChoiceVO> choices)
    {
        (SelectedChoice, _choices) = (null, choices);
        stageOne.SetActive(true);
        stageTwo.SetActive(false);
        // Drops a handler left by an earlier question whose reaction was not typed to its end.
        _reactionTypewriter.OnFinished.Clear();
        _reactionTypewriter.Enabled = false;
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].SceneObject.SetActive(i < choices.Count);
            if (i < choices.Count)
            {
                // A choice without a key has its id used as the key.
                buttons[i].SetInitialState(string.IsNullOrEmpty(choices[i].locaKey) ? choices[i].id : choices[i].locaKey);
            }
        }
    }

    public void SelectAnswer(int index)
    {
        // The first answer stands; later clicks change nothing.
        if (SelectedChoice is not null)
        {
            return;
        }

        if (index >= 0 && index < _choices.Count)
        {
            stageOne.SetActive(true);
            SelectedChoice = _choices[index];
            // Without a key of its own the reaction's key is built from the id: praise becomes
            // praise_reaction.
            var reaction = string.IsNullOrWhiteSpace(SelectedChoice.reactionLocaKey) ? $"{SelectedChoice.id}_reaction" : SelectedChoice.reactionLocaKey;
            bodyTwo.Localize(reaction);
            rewardListRenderer.Data = SelectedChoice.rewards;
        }

        // An index out of range picks nothing, and each button is told that it is not selected.
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].SetSelected(SelectedChoice is not null && i == index);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _reactionTypewriter = bodyTwo.SceneObject.GetOrAddComponent<Typewriter>();
        _reactionTypewriter.Enabled = false;
    }

    protected override void OnStart()
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            // Copied on each turn, because the lambdas would otherwise share i and pass its final
            // value, buttons.Count.
            var index = i;
            buttons[i].OnSelected = () => SelectAnswer(index);
            buttons[i].OnSelectionAnimationEnd = OnSelectionDone;
        }
    }

    // A question is answered before it is closed, and once answered it can always be closed.
    protected override void OnTypewriterFinished()
    {
        base.OnTypewriterFinished();
        SetContinueButton(SelectedChoice is not null && stageTwo.ActiveSelf);
    }

    private void OnSelectionDone()
    {
        if (SelectedChoice is not { } picked)
        {
            return;
        }

        // Must be active before the typewriter finishes, since OnTypewriterFinished allows the
        // continue button only with stage two showing.
        stageTwo.SetActive(true);
        _reactionTypewriter.Enabled = true;
        _reactionTypewriter.ResetToBeginning();
        _reactionTypewriter.OnFinished.AddOnce(OnTypewriterFinished);
        ChoiceSelected.Dispatch(picked);
    }
}
