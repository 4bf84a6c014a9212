/*
 * Tells whether a notification is still waiting, was delivered in this run, or is neither, as
 * after a cancellation.
 */
namespace Tumblecube.Game;

public enum ENotificationStatus
{
    unknown,
    scheduled,
    delivered,
}
