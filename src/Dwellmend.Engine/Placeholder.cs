/*
 * Declares an empty static class, with no state or behaviour.
 */
namespace Dwellmend.Engine;

static class Placeholder;
