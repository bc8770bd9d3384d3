namespace NIRK.Engine.Desktop;

/// <summary>The system lacks something that the game cannot run without. The message is one sentence for the player.</summary>
public sealed class DesktopException(string message) : Exception(message);
