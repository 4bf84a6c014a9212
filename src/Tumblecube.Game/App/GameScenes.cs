namespace Tumblecube.Game;

/// <summary>The program's scenes, by index.</summary>
public static class GameScenes
{
    public const int StartUp = 0;
    public const int Game = 1;
    public const int Editor = 2;

    public static IReadOnlyList<Action> Builders { get; } = [BuildEmpty, BuildEmpty, BuildEmpty];

    private static void BuildEmpty()
    {
        LanguageManager.Instance.InitData();
        PanelHelper.AddToScene();
    }
}
