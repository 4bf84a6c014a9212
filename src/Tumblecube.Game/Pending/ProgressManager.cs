namespace Tumblecube.Game;

public sealed partial class ProgressManager
{
    public void SetLevelFailNum_OnEditor(int id, int num)
    {
    }

    private void CheckDifficultyReviseFile()
    {
    }

    private void CheckLevelData()
    {
    }
}
