using com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.impl;

namespace com.brambleworks.pitchdesk.mvcs.game.config;

// What the server's tutorial script can ask for by name.
public sealed partial class GameContext
{
    private void BindLocalizationDataProviders()
    {
        BindToClassName<ILocalizationDataProvider, NextMatchStartTimeProvider>();
        BindToClassName<ILocalizationDataProvider, ClubNameProvider>();
        BindToClassName<ILocalizationDataProvider, PlayerNameProvider>();
    }

    // The fixed table of the observers a step may name; any other name gets the default one.
    private void BindTutorialObservers()
    {
        BindToClassName<ITutorialStepObserver, DefaultStepObserver>();
    }

    private void BindToClassName<TInterface, TClass>()
        where TClass : class, TInterface => Local.BindTransient<TInterface, TClass>(typeof(TClass).Name);
}
