namespace Dwellmend.Game;

// TODO: incomplete
public enum AdNetworkResult { Fill, NoFill, Fail }
