using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.settings.view;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.settings.config;

/// <summary>The settings of this device, the manager's id and e-mail, the club's crest, privacy and quitting.</summary>
public sealed class SettingsContext : MenuContext
{
    protected override void BindSignals()
    {
        Local.BindSingleton<ChangeLanguageSignal>();
        base.BindSignals();
    }

    protected override void BindMediators()
    {
        Mediate<SettingsView, SettingsMediator>();
        Mediate<SettingsEmailView, SettingsEmailMediator>();
        Mediate<MenuLinkView, MenuLinkMediator>();
        base.BindMediators();
    }
}

/// <summary>The root of the settings screen.</summary>
public sealed class SettingsBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<SettingsContext>();
    }
}

/// <summary>The language that the settings show now; nothing else hears it.</summary>
public sealed class ChangeLanguageSignal : Signal<string>;
