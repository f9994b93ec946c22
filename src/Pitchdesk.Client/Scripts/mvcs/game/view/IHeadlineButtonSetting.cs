namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>On a screen's root: chooses the header's left button itself.</summary>
public interface IHeadlineButtonSetting
{
    bool IsMenuButtonActive { get; }

    bool IsBackButtonActive { get; }
}
