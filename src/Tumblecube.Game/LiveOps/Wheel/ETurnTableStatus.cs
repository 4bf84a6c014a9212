/*
 * Phases of a wheel spin in running order; none means resting.
 */
namespace Tumblecube.Game;

public enum ETurnTableStatus
{
    none,
    speedUp,
    uniformSpeed,
    speedDown,
    toStop,
}
