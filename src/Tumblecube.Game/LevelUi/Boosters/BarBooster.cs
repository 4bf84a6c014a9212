namespace Tumblecube.Game;

/// <summary>One of the three boosters of the HUD's bar.</summary>
/// <param name="Name">The name of its slot.</param>
/// <param name="UnlockLevel">The progress from which it can be used; its guide runs on that level.</param>
/// <param name="GuideWindow">The name of that guide.</param>
/// <param name="UseEvent">The analytics token of a use.</param>
internal sealed record BarBooster(
    string Name,
    EPropType Kind,
    EUsingProp Armed,
    int UnlockLevel,
    string GuideWindow,
    string UseEvent,
    Template SelectEffect)
{
    /// <summary>In slot order.</summary>
    public static IReadOnlyList<BarBooster> All { get; } =
    [
        new("Hammer", EPropType.prop_hammer, EUsingProp.hammer, Utils.PropHammerCanUse,
            nameof(GuideWindow_Hammer), AnalyticsEvent.HammerUsed, GammingTemplates.mEffect_magic_hammer_select),
        new("CrossRocket", EPropType.prop_rocket_cross, EUsingProp.rocket_cross, Utils.PropCrossRocketCanUse,
            nameof(GuideWindow_CrossRocket), AnalyticsEvent.CrossRocketUsed, GammingTemplates.mEffect_magic_bomb_select),
        new("FerrisWheel", EPropType.prop_ferrisWheel, EUsingProp.ferrisWheel, Utils.PropFerrisWheelCanUse,
            nameof(GuideWindow_FerrisWheel), AnalyticsEvent.FerrisWheelUsed, GammingTemplates.mEffect_magic_same_select),
    ];

    public static BarBooster? Of(EPropType kind) => All.FirstOrDefault(booster => booster.Kind == kind);
}
