/*
 * Declares an empty static class, with neither state nor behaviour.
 */
namespace Dwellmend.Content;

static class Placeholder;
