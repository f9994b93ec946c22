namespace com.brambleworks.pitchdesk.mvcs.common.config;

// The commands that run whichever context dispatches their signal.
public abstract partial class BaseContext
{
    private void BindFirstContextCommands()
    {
    }
}
