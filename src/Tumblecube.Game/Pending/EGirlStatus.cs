/*
 * Names the girl's moods; Idle is zero and so the default.
 */
namespace Tumblecube.Game;

public enum EGirlStatus
{
    Idle,
    smile,
    Sad,
}
