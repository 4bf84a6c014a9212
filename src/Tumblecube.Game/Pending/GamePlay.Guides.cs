/*
 * Gives GamePlay its guide entry points: reading, checking and moving on.
 */
namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    public void GetGuideInfo(List<EditorCellInfo> input)
    {
    }

    public void CheckGuide()
    {
    }

    public void GuideNext()
    {
    }
}
