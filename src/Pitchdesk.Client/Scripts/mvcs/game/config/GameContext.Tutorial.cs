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

    private void BindTutorialObservers()
    {
    }

    private void BindToClassName<TInterface, TClass>()
        where TClass : class, TInterface => Local.BindTransient<TInterface, TClass>(typeof(TClass).Name);
}
