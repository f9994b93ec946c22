namespace Orvex.sdk.Custom;

/// <summary>Marks a message as a model that the server pushes.</summary>
public interface IServerModel;

/// <summary>Marks a module's constants.</summary>
public interface IConstantsServerModel;

/// <summary>Base for constants that are not a protocol message.</summary>
public abstract class AConstantsServerModel : IConstantsServerModel;
