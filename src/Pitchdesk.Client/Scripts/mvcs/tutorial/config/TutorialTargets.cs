namespace com.brambleworks.pitchdesk.mvcs.tutorial.config;

/// <summary>
/// The controls and screens that the tutorial's script points at, by the names the screens give them. A screen that
/// names one of these uses the constant, so that renaming it cannot leave a lesson pointing at nothing.
/// </summary>
public static class TutorialTargets
{
    /// <summary>The squad list beside the lineup's pitch, from which players are dragged.</summary>
    public const string LineupList = "LeftFPList";

    /// <summary>The lineup's tab of match cards.</summary>
    public const string CardsTab = "CardsTab";

    /// <summary>The first row of the lineup's match cards: those the manager can still add come first.</summary>
    public const string FirstCard = "Card_0";

    /// <summary>A match card row's button that puts the card into the hand.</summary>
    public const string CardAdd = "Add";

    /// <summary>The add button of the first row of the lineup's match cards.</summary>
    public const string FirstCardAdd = FirstCard + "/" + CardAdd;

    /// <summary>The profile's button that opens the inventory beside it, for an item to use on the player.</summary>
    public const string AddBoost = "AddBoost";

    /// <summary>The first row of the inventory's side list: the items the manager owns come first.</summary>
    public const string SideListItem = "InventoryItemInstanceVO_0";

    /// <summary>The side list's area that takes a dragged item.</summary>
    public const string DropZone = "DropZone";

    /// <summary>The transfer market's list of players on offer.</summary>
    public const string MarketList = "TransferList";

    /// <summary>The market player's button that pays for his scouting at once.</summary>
    public const string ScoutNow = "ScoutNow";

    /// <summary>The market player's button that opens the talks with him.</summary>
    public const string Negotiate = "Request";

    /// <summary>The talks' button that agrees to what the player asks.</summary>
    public const string TalksAccept = "Talks/Actions/Stack/Accept";

    /// <summary>The talks' button that signs the agreed contract.</summary>
    public const string TalksSign = "Talks/Actions/Stack/Sign";

    /// <summary>The squad screen's list of the club's players.</summary>
    public const string SquadList = "SquadList";

    /// <summary>The own player's button that puts him on the transfer market.</summary>
    public const string ProfileSell = "Profile/Actions/Sell";

    /// <summary>The answers under an open letter, and the first of them.</summary>
    public const string LetterAnswers = "Letter/Answers";

    public const string FirstLetterAnswer = "Letter/Answers/LetterAction0";

    /// <summary>The live match's buttons for the lane of the attack.</summary>
    public const string MatchLanes = "Lanes";

    /// <summary>The live match's goal, whose tiles are picked for a shot or a save.</summary>
    public const string MatchGoal = "GoalBoard";

    /// <summary>The live match's hand of cards.</summary>
    public const string MatchHand = "Hand";

    /// <summary>A cover that dims nothing.</summary>
    public const string Nothing = "*";

    public static IReadOnlyList<string> All { get; } =
    [
        LineupList, CardsTab, FirstCard, FirstCardAdd, AddBoost, SideListItem, DropZone, MarketList, ScoutNow, Negotiate, TalksAccept, TalksSign,
        SquadList, ProfileSell, LetterAnswers, FirstLetterAnswer, MatchLanes, MatchGoal, MatchHand,
    ];
}
