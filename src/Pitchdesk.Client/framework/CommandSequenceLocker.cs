using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.framework;

/// <summary>Marks the chain of a signal as running, so that a second dispatch stops at its first command.</summary>
public static class CommandSequenceLocker
{
    private const string MarkerName = "__CommandLocker__";

    public static bool IsLocked<T>(IInjectionBinder? injectionBinder) => injectionBinder?.IsBound<T>(MarkerName) ?? false;

    /// <summary>Takes the lock, or fails when it is taken. A run that fails gives back the lock it still holds.</summary>
    public sealed class Lock<T> : Command
    {
        public override void Execute()
        {
            if (IsLocked<T>(InjectionBinder))
            {
                Fail();
                return;
            }

            InjectionBinder.BindMarker<T>(MarkerName);
            InjectionBinder.BindValue(this, MarkerName);
            Run?.Failed += GiveBack;
        }

        private void GiveBack()
        {
            if (IsLocked<T>(InjectionBinder) && InjectionBinder.Get<Lock<T>>(MarkerName) == this)
            {
                InjectionBinder.Unbind<T>(MarkerName);
            }
        }
    }

    public sealed class Unlock<T> : Command
    {
        public override void Execute() => InjectionBinder.Unbind<T>(MarkerName);
    }
}
