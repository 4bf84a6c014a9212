namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    private const int ShuffleAttempts = 10;
    private const float ShuffleSeconds = 1.2f;

    /// <summary>Whether something is about to land that may yet give the player a move.</summary>
    private static bool ItemsAreArriving =>
        StartPropWindow.Instance is { IsShown: true }
        || BalloonLauncherWindow.Instance is { ElementIsMoving: true }
        || BallLauncherWindow.Instance is { ElementIsMoving: true }
        || RocketBoxWindow.Instance is { ElementIsMoving: true };

    private void ShuffleTest()
    {
        if (status.shuffle_round != status.curMove && IsAtRest && !ItemsAreArriving && !HasCubeMove())
        {
            Shuffle();
        }
    }

    private bool HasCubeMove()
    {
        UpdateGroup_Cube();
        return CanOperate_Cube();
    }

    private void Shuffle()
    {
        var cubes = BareItems(EItemType.cube, includeDrop: true);
        var places = cubes.ConvertAll(cube => cube.Position);
        int attempts = 0;
        bool hasMove;
        do
        {
            Dice.Rules.Shuffle(places);
            Relocate([.. cubes.Zip(places)]);
            hasMove = HasCubeMove();
            attempts++;
        }
        while (!hasMove && attempts < ShuffleAttempts);

        if (hasMove)
        {
            DevelopmentLog.Info($"仅在编辑器上输出，洗牌，重复次数：{attempts}");
        }
        else
        {
            // Only a hopeless board waits for the next move; after a success, a booster may take the new group away again.
            status.shuffle_round = status.curMove;
            DevelopmentLog.Info($"仅在编辑器上输出，洗牌失败：{attempts - 1}");
        }

        HoldOperation(ShuffleSeconds);
        cubes.ForEach(cube => ViewOf(cube)?.Shuffle());
    }
}
