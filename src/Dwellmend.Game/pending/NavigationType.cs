namespace Dwellmend.Game;

// TODO: incomplete
public enum NavigationType
{
    Queue, Stack
}
