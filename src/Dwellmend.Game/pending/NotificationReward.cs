namespace Dwellmend.Game;

// TODO: incomplete
public sealed record NotificationReward(float Value);
