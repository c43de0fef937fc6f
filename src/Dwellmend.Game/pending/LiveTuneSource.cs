namespace Dwellmend.Game;

// TODO: incomplete
public enum LiveTuneSource { }
