namespace Dwellmend.Desktop;

/// <summary>A reason why the game cannot run, as one sentence for the player.</summary>
public sealed class StartupException(string sentence) : Exception(sentence);
