namespace Tumblecube.Game;

/// <summary>What the bombs share: a square of cells, and the blast that is shown over it.</summary>
public abstract class BlastEffect : PieceEffect
{
    /// <summary>The scale at which the blast covers three by three cells.</summary>
    public const float BombBlastScale = 1.5f;

    /// <summary>How long a blast stays on the board.</summary>
    public const float BlastTime = 1;

    /// <summary>How long the emptied cells stay empty after a blast.</summary>
    protected const float SettleTime = 0.3f;

    /// <summary>How long a spent bomb stays on the board, unseen.</summary>
    protected const float SpentTime = 3;

    /// <summary>The places within <paramref name="reach"/> of a cell, column by column, whether the board has them or not.</summary>
    protected static List<CoordinateInfo> GetPosList(int x, int y, int reach)
    {
        int side = (2 * reach) + 1;
        return [.. from i in Enumerable.Range(x - reach, side) from j in Enumerable.Range(y - reach, side) select new CoordinateInfo(i, j)];
    }

    /// <summary>Puts a blast, with its sound, in the place of the bomb's picture.</summary>
    protected void ShowBlast(float scale)
    {
        Node.Find("group")?.SetActive(false);
        var blast = Pool.Take(GammingTemplates.mEffect_Bomb, Node).SetScale(scale);
        After(BlastTime, () => Pool.Give(blast));
        AudioManager.Instance.PlaySound(SoundName.BombSoundEffect);
    }

    protected void Hit(List<CoordinateInfo> cells)
    {
        foreach (var (x, y) in cells)
        {
            Board.DestroyItemWithProp(x, y, 1);
        }
    }
}
