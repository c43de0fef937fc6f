namespace Dwellmend.Game;

/// <summary>A claim on processor cores. Entry k of the priorities is its bid while it holds k cores.</summary>
public sealed record ThreadableJob(float[]? Priorities, Action<int>? Callback);
