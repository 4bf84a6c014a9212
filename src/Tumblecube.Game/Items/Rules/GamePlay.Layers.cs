namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    /// <summary>The hits left on a cell's cage, grass, net or chains.</summary>
    private static ref int StrengthOf(CellInfo cell, EItemType layer)
    {
        switch (layer)
        {
            case EItemType.cage:
                return ref cell.cage;
            case EItemType.grass:
                return ref cell.grass;
            case EItemType.chainNet:
                return ref cell.chainNet;
            case EItemType.chains:
                return ref cell.chains;
            default:
                throw new ArgumentOutOfRangeException(nameof(layer), layer, "Not a layer with hit points.");
        }
    }

    /// <summary>Wears a layer down, and credits it when it is gone. A cell takes one such hit a frame, however many reach it.</summary>
    private void HitLayer(CellInfo cell, EItemType layer, int strength)
    {
        if (cell.invincibleFrame >= GameTime.Frame)
        {
            return;
        }

        cell.invincibleFrame = GameTime.Frame;
        ref int left = ref StrengthOf(cell, layer);
        left = Math.Max(left - strength, 0);
        CreateHitEffect(layer, EColorType.none, 1, cell.x, cell.y, left);
        ViewOf(cell)?.RefreshUI();
        if (left == 0)
        {
            CreditLayer(layer);
        }
    }

    /// <summary>Counts and scores a layer that is gone. No icon flies for a layer, so its place does not matter.</summary>
    private void CreditLayer(EItemType layer)
    {
        GameTargetIncrease(layer, EColorType.none, itemSize: 1, bearT: 0, Vector3.Zero, collect: true);
        status.curScore += layer switch
        {
            EItemType.bubble => Utils.BubbleScore,
            EItemType.cage or EItemType.grass => Utils.CageScore,
            _ => Utils.ChainScore,
        };
    }
}
