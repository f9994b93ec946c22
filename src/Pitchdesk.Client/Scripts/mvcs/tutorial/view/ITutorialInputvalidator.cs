namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>Lets the tutorial refuse what is dragged or selected.</summary>
public interface ITutorialInputvalidator<in T>
{
    bool IsInputAllowed(T target, string input);
}

/// <summary>Lets the tutorial refuse where something is dropped.</summary>
public interface ITutorialInputvalidator<in T1, in T2>
{
    bool IsInputAllowed(T1 target1, T2 target2, string input);
}
