namespace Tidemarch.Desktop;

/// <summary>The game cannot start here. The message is one plain line that tells the player what to do.</summary>
public sealed class StartException(string message) : Exception(message);
