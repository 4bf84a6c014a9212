/*
 * Pairs the launcher's name with the builder that adds RocketBoxLauncher.
 */
namespace Tumblecube.Game;

public static partial class GammingTemplates
{
    public static Template mRocketBoxLauncher { get; } = new("RocketBoxLauncher", static root => root.Add(new RocketBoxLauncher(root)));
}
