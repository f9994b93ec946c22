/*
 * Binds tutorial helper classes in the injection container under their class names, so that a
 * plain string can pick an implementation of ILocalizationDataProvider or ITutorialStepObserver.
 * MapBindings calls the two list methods as its last steps, and both hand each entry to
 * BindToClassName, which derives the key from the type. Nothing is resolved here; the methods just
 * fill the container. A class missing from these lists has no named binding from this code, so a
 * new provider or observer needs a line here as well as its own class.
 */
using com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.impl;

namespace com.brambleworks.pitchdesk.mvcs.game.config;

// What the server's tutorial script can ask for by name.
public sealed partial class GameContext
{
    /// <summary>
    /// Keys are the bare class names: ClubNameProvider, for instance, is bound under
    /// "ClubNameProvider". Text that refers to a provider has to match that spelling.
    /// </summary>
    private void BindLocalizationDataProviders()
    {
        BindToClassName<ILocalizationDataProvider, NextMatchStartTimeProvider>();
        BindToClassName<ILocalizationDataProvider, ClubNameProvider>();
        BindToClassName<ILocalizationDataProvider, PlayerNameProvider>();
    }

    // The fixed table of the observers a step may name; any other name gets the default one.
    private void BindTutorialObservers()
    {
        // The default observer is bound under its own name, "DefaultStepObserver", like the
        // entries below it. The class names in this list are distinct, so no line takes another's
        // key and their order carries no meaning.
        BindToClassName<ITutorialStepObserver, DefaultStepObserver>();
        BindToClassName<ITutorialStepObserver, AddMatchCardToHandObserver>();
        BindToClassName<ITutorialStepObserver, BuildingUpgradeMenuOpenedObserver>();
        BindToClassName<ITutorialStepObserver, BurgerMenuStateChangedObserver>();
        BindToClassName<ITutorialStepObserver, ButtonClickedObserver>();
        BindToClassName<ITutorialStepObserver, ChangeMenuContentObserver>();
        BindToClassName<ITutorialStepObserver, CollectBuildingProductionObserver>();
        BindToClassName<ITutorialStepObserver, FieldPlayerJoinedObserver>();
        BindToClassName<ITutorialStepObserver, FieldPlayerOfferUpdatedObserver>();
        BindToClassName<ITutorialStepObserver, FieldPlayerSoldObserver>();
        BindToClassName<ITutorialStepObserver, FieldPlayerUpdatedObserver>();
        BindToClassName<ITutorialStepObserver, NextScrollViewItemObserver>();
        // The key is the whole class name with whatever ending it has. Here
        // "OpenFormationsTutorialStepObserver", "OpenOverlayStepObserver" and
        // "OpenSideInventoryObserver" end in three different ways, so the ending can't be assumed
        // from a neighbour.
        BindToClassName<ITutorialStepObserver, OpenFormationsTutorialStepObserver>();
        BindToClassName<ITutorialStepObserver, OpenOverlayStepObserver>();
        BindToClassName<ITutorialStepObserver, OpenSideInventoryObserver>();
        BindToClassName<ITutorialStepObserver, PackAcceptedObserver>();
        BindToClassName<ITutorialStepObserver, PackOpenedObserver>();
        BindToClassName<ITutorialStepObserver, RemovedFieldPlayerFromLineupObserver>();
        BindToClassName<ITutorialStepObserver, ScoutTransferFieldPlayerCompletedObserver>();
        BindToClassName<ITutorialStepObserver, ScreenSwipedObserver>();
        BindToClassName<ITutorialStepObserver, SelectLetterObserver>();
        BindToClassName<ITutorialStepObserver, TimeOutStepObserver>();
        BindToClassName<ITutorialStepObserver, ToggleClickedObserver>();
        BindToClassName<ITutorialStepObserver, UpgradeBuildingObserver>();
        BindToClassName<ITutorialStepObserver, UpgradeBuildingStartedObserver>();
        BindToClassName<ITutorialStepObserver, ClosePreMatchStepObserver>();
        BindToClassName<ITutorialStepObserver, FinishLiveMatchObserver>();
        BindToClassName<ITutorialStepObserver, GoalTileSelectedObserver>();
        BindToClassName<ITutorialStepObserver, MatchResultAvailableObserver>();
        BindToClassName<ITutorialStepObserver, PlayMatchCardObserver>();
        BindToClassName<ITutorialStepObserver, SelectAttackLaneObserver>();
        BindToClassName<ITutorialStepObserver, StartFriendlyMatchObserver>();
        BindToClassName<ITutorialStepObserver, StartLeagueMatchObserver>();
        BindToClassName<ITutorialStepObserver, StartLiveMatchObserver>();
        BindToClassName<ITutorialStepObserver, WaitForMatchStepObserver>();
        BindToClassName<ITutorialStepObserver, WaitForMatchSubStepObserver>();
        BindToClassName<ITutorialStepObserver, WaitForMatchTimeObserver>();
        BindToClassName<ITutorialStepObserver, WaitForNextMatchStepObserver>();
        BindToClassName<ITutorialStepObserver, AddItemToFieldPlayerObserver>();
        BindToClassName<ITutorialStepObserver, AddStaffItemToBuildingObserver>();
        BindToClassName<ITutorialStepObserver, AddedFieldPlayerToLineupObserver>();
        BindToClassName<ITutorialStepObserver, CardAddedStepObserver>();
        BindToClassName<ITutorialStepObserver, SelectFieldPlayerObserver>();
        BindToClassName<ITutorialStepObserver, SelectFieldPlayerToBuyObserver>();
        BindToClassName<ITutorialStepObserver, SelectFieldPlayerToExtendObserver>();
    }

    /// <summary>
    /// The key is the type's simple name, without its namespace. Renaming a bound class therefore
    /// changes the name it can be asked for, and two classes of the same name from different
    /// namespaces would compete for one key under the same interface. The constraint makes the
    /// compiler reject a class that doesn't implement the interface.
    /// </summary>
    private void BindToClassName<TInterface, TClass>()
        where TClass : class, TInterface => Local.BindTransient<TInterface, TClass>(typeof(TClass).Name);
}
