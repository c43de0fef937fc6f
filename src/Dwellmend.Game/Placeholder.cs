/*
 * Declares an empty static class, with no members or behaviour.
 */
namespace Dwellmend.Game;

static class Placeholder;
