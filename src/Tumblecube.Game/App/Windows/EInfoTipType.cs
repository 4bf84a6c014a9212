/*
 * Selects whether InfoTipWindow centres Confirm alone or shows Cancel beside it.
 */
namespace Tumblecube.Game;

public enum EInfoTipType
{
    one_button,
    two_button,
}
