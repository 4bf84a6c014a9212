/*
 * Clears a line with two rockets that fly apart from the same cell. SetData launches them and
 * freezes the line; each rocket calls RocketIsInvalid once when it leaves the board, and the
 * second call thaws the cells and ends the effect. The count is not reset here, so SetData is
 * meant for one call per effect.
 */
namespace Tumblecube.Game;

/// <summary>A lone rocket piece: two rockets clear its row or its column, which stays frozen while the rest of the board falls.</summary>
public sealed class Prop_RocketEmiter : PieceEffect
{
    private const int Rockets = 2;

    private int mCount;

    public void SetData(int x, int y, ERocketType type)
    {
        if (type is not (ERocketType.horizontal or ERocketType.vertical))
        {
            // Nothing has been launched or frozen yet, so there is no hold to release.
            Node.Destroy();
            return;
        }

        bool isVertical = type == ERocketType.vertical;
        Prop_Rocket.Launch(Board, x, y, isVertical ? EDir.up : EDir.left, RocketIsInvalid);
        Prop_Rocket.Launch(Board, x, y, isVertical ? EDir.down : EDir.right, RocketIsInvalid);
        (isVertical ? GammingTemplates.mEffect_Rocket_V : GammingTemplates.mEffect_Rocket_H).Create(Node);
        AudioManager.Instance.PlaySound(SoundName.RocketSoundEffect);
        Freeze(GetPosList(x, y, isVertical));
    }

    private List<CoordinateInfo> GetPosList(int x, int y, bool isVertical)
    {
        // Spans the whole border: a yMin of 2 and a Height of 5 give rows 2 to 6.
        var border = Board.mBorder;
        return isVertical
            ? [.. Enumerable.Range(border.yMin, border.Height).Select(row => new CoordinateInfo(x, row))]
            : [.. Enumerable.Range(border.xMin, border.Width).Select(column => new CoordinateInfo(column, y))];
    }

    private void RocketIsInvalid()
    {
        if (++mCount == Rockets)
        {
            Release(BoardHolds.FrozenCells);
            Node.Destroy(FadeTime);
        }
    }
}
