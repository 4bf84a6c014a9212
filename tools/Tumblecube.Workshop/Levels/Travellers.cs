using static Tumblecube.Game.EItemType;

namespace Tumblecube.Workshop;

/// <summary>The kinds that are collected at the end of their drop path.</summary>
internal static class Travellers
{
    public static bool Includes(EItemType kind) => kind is bear or small_panda_2022_5_17 or big_panda_2022_5_17 or helicopter or bird;
}
