namespace Pitchdesk.Mvcs;

/// <summary>Lets the compiler check that a mediator can take the view it is bound to.</summary>
public interface IMediatorOf<in TView>;
