/*
 * Builds each scene by adding its components to the current world's Background, with PanelHelper
 * first in both builders here. The start-up scene adds the loader, and in development the
 * frame-rate meter, which lasts into later scenes; the game scene adds the level, its interface,
 * the file checkers and then the entry.
 */
namespace Tumblecube.Game;

/// <summary>The program's scenes, by index.</summary>
public static class GameScenes
{
    public const int StartUp = 0;
    public const int Game = 1;
    public const int Editor = 2;

    /// <summary>
    /// The order must match the constants above: Builders[Game] is BuildGame only because it stands
    /// at index 1.
    /// </summary>
    public static IReadOnlyList<Action> Builders { get; } = [BuildStartUp, BuildGame, SceneEditor.Create];

    private static void BuildStartUp()
    {
        PanelHelper.AddToScene();
        World.Current.Background.AddChild(nameof(SaveFailureNotice)).Add(new SaveFailureNotice());
        new Template(nameof(LoadScene), root => root.Add(new LoadScene(root))).Create(World.Current.Background);
        if (World.Current.Options.IsDevelopment)
        {
            FPSCalculate.AddToScene();
        }
    }

    private static void BuildGame()
    {
        PanelHelper.AddToScene();
        GamePlay.Create();
        World.Current.Background.AddChild(nameof(EnterUIScene)).Add(new EnterUIScene());

        // The checkers come before the entry, which shows what they found.
        World.Current.Background.AddChild(nameof(CheckLevelFile)).Add(new CheckLevelFile());
        World.Current.Background.AddChild(nameof(CheckGuideFile)).Add(new CheckGuideFile());
        World.Current.Background.AddChild(nameof(GameMain)).Add(new GameMain());
    }
}
