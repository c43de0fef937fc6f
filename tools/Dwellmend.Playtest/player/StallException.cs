namespace Dwellmend.Playtest;

/// <summary>The automatic player cannot go on. The message says what it wanted and where it was.</summary>
public sealed class StallException(string message) : Exception(message);
