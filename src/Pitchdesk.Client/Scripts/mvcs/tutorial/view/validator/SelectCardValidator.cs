/*
 * Checks a picked card by equality with the one given at construction, ignoring the input name.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.view;
using Generated.Tallis.Modules.Deck;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.validator;

/// <summary>Lets only one match card be picked.</summary>
public sealed class SelectCardValidator(Card card) : ITutorialInputvalidator<Card>
{
    public Card cardValidator { get; } = card;

    /// <summary>
    /// The static Equals tolerates a null target.
    /// </summary>
    public bool IsInputAllowed(Card target, string input) => Equals(target, cardValidator);
}
