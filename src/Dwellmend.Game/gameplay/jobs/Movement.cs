namespace Dwellmend.Game;

/// <summary>One of an object's own axes.</summary>
public enum Direction { Forward, Up, Right }

/// <summary>How far along which axis an object gets out of the way, and in how many seconds.</summary>
public sealed record MovementDetails(Direction Direction, float Amount, float Duration);

/// <summary>A movement that several objects share.</summary>
public sealed record Movement(MovementDetails Details);

/// <summary>An object's movement: the shared one when there is one, else its own.</summary>
public sealed record InternalMovement(MovementDetails CustomMovement, Movement? PredefinedMovement = null)
{
    public MovementDetails Details => PredefinedMovement?.Details ?? CustomMovement;
}
