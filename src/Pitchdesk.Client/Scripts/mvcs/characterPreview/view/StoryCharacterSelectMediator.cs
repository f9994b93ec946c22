/*
 * Keeps the current character in a field that moves only through StoryCharacterSelectedSignal, so
 * a step dispatches the neighbour and this class's own listener then records and names it, just as
 * for a selection made elsewhere.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>Steps through the story's characters, and names the one that is shown.</summary>
public sealed class StoryCharacterSelectMediator : Mediator<StoryCharacterSelectView>
{
    /// <summary>
    /// Enum.GetValues sorts by value, so the members' numbers set the stepping order.
    /// </summary>
    private static readonly CharacterNames[] All = [.. Enum.GetValues<CharacterNames>().Except([CharacterNames.UnknownCharacter])];

    private CharacterNames _character = All[0];

    [Inject] public StoryCharacterSelectedSignal StoryCharacterSelectedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(StoryCharacterSelectedSignal, character => (_character, View.label.Text) = (character, $"{character}"));
        Listen(View.advanceSignal, forward => StoryCharacterSelectedSignal.Dispatch(All.Step(_character, forward)));
    }
}
