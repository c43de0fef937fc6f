namespace Dwellmend.Game;

// TODO: incomplete
public enum RewardedVideoResult { Watched = 0, Aborted = 5, Failed = 10 }
