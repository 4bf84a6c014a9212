namespace Tumblecube.Tests;

/// <summary>The stretches of a level's road that many tests travel.</summary>
internal static class LevelRoads
{
    /// <summary>Won by a tap on the red pair, with five moves to spare.</summary>
    public const string Easy = """
        moves: 6
        targets: r=2
        drops: g b y
        r r g b y
        g b y g b
        b y g b y
        y g b y g
        g g y b b
        """;

    /// <summary>Out of moves after a tap on the red pair.</summary>
    public const string Hopeless = """
        moves: 1
        targets: r=9
        drops: g b
        r r g
        b b g
        """;

    public static GameSetup WithVideos => new() { Script = host => host.VideosReady = true };

    extension(TestGame game)
    {
        /// <summary>Waits out the cover, the goal and the start boosters.</summary>
        public void WaitForPlay()
        {
            game.WaitUntil(game.IsOpen<StartPropWindow>);
            game.WaitUntil(() => !game.IsOpen<StartPropWindow>());
        }

        public void RunOutOfMoves()
        {
            game.Status.moveNum = game.Status.curMove;
            game.WaitFor<MovesUseOutWindow>();
            game.Wait(0.6);
        }

        public void Quit()
        {
            game.Press(Key.Escape);
            game.WaitFor<QuitConfirmWindow>();
            game.Click<QuitConfirmWindow>("Quit");
            game.WaitFor<ReplayWindow>();
        }

        public void DoubleClick<TWindow>(string name)
            where TWindow : Component
        {
            var point = game.Find(name, game.Window<TWindow>().Node).ScreenPosition;
            game.ClickAt(point);
            game.ClickAt(point);
        }

        public bool Shows(string name, Node within) => within.SelfAndDescendants().Any(node => node.IsShown && node.Name == name);

        public bool Shows<TWindow>(string name)
            where TWindow : Component => game.Shows(name, game.Window<TWindow>().Node);

        /// <summary>The special pieces on the board, by kind.</summary>
        public EItemType[] Pieces() =>
        [
            .. game.Board.mItemData.OfType<ItemInfo>().Select(item => item.itemType)
                .Where(kind => kind is EItemType.rocket or EItemType.bomb or EItemType.colorBall).Order(),
        ];
    }

    public static string[] TextsOf(Node node) => [.. node.GetAllInTree<Label>().Where(label => label.IsShown).Select(label => label.Text)];
}
