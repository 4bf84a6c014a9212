/*
 * Gives its failure an own type that a catch can single out.
 */
namespace Tumblecube;

internal sealed class NoDisplayException(string message) : Exception(message);
