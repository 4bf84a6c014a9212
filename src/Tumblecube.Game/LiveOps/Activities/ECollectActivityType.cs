/*
 * Lists what can be collected; autoMax, kept last, equals the number of kinds before it.
 */
namespace Tumblecube.Game;

public enum ECollectActivityType
{
    bell,
    autoMax,
}
