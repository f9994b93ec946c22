namespace com.brambleworks.pitchdesk.mvcs.tutorial.model;

/// <summary>The script asks for something that the game cannot do.</summary>
public sealed class TutorialConfigurationException(string? message = null, Exception? inner = null) : Exception(message, inner);

/// <summary>The game state that a sequence needs cannot be set up or found.</summary>
public sealed class TutorialPreparationException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>The tutorial is in a state that does not allow the operation.</summary>
public sealed class InvalidTutorialStateException(string message, Exception? inner = null) : Exception(message, inner);
