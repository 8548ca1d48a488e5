namespace Wardrobia.Desktop;

/// <summary>Something about this computer keeps the game from starting. The message is one line, meant for the player.</summary>
public sealed class CannotStartException(string reason, Exception? cause = null) : Exception(reason, cause);
