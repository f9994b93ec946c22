using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

/// <summary>Asks the menu shell to show a screen.</summary>
public class SwitchMenuSignal : Signal<ContentChangeData>;

/// <summary>Goes back one screen; carries whether to force it.</summary>
public sealed class SwitchMenuBackSignal : Signal<bool>;

/// <summary>Goes back as far as the back stack allows; carries whether to force it.</summary>
public sealed class SwitchMenuBackAsFarAsPossibleSignal : Signal<bool>;

public sealed class ClearMenuContentSignal : Signal;

/// <summary>The back key was pressed, which on the first screen asks whether to quit.</summary>
public sealed class QuitGameSignal : Signal;

public sealed class MenuChangeStartedSignal : Signal<ContentChangedData>;

public sealed class MenuChangeFinishedSignal : Signal<ContentChangedData>;

/// <summary>Carries whether the side menu is open.</summary>
public sealed class BurgerMenuStateChangedSignal : Signal<bool>;

/// <summary>Carries the headline and whether it is a text key.</summary>
public sealed class ScreenHeadlineChangedSignal : Signal<string, bool>;

/// <summary>Carries the headline's text key and its format arguments.</summary>
public sealed class ScreenHeadlineChangedDynamicSignal : Signal<string, object[]>;

/// <summary>Opens the information pop-up of a screen.</summary>
public sealed class PopupInfoSignal : Signal<PopupInfoSignal.DataVO>
{
    public sealed record DataVO(string headerKey, string bodyKey);
}
