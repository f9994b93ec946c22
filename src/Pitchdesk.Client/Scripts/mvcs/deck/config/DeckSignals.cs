using Generated.Tallis.Modules.Deck;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deck.config;

public sealed class DeckUpdatedSignal : Signal<DeckServerModel>;

/// <summary>Carries the card's id.</summary>
public sealed class AddCardToHandSignal : Signal<string>;

/// <summary>Carries the index of the hand's slot.</summary>
public sealed class RemoveCardFromHandSignal : Signal<int>;
