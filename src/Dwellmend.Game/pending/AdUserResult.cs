/*
 * Tells how an ad ended for the player; the zero value is Watched.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public enum AdUserResult
{
    Watched, Aborted, NotAvailable, Error
}
