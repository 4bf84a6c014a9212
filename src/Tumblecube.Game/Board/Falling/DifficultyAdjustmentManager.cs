namespace Tumblecube.Game;

/// <summary>How strongly new cubes favour, or avoid, the colours of their neighbours.</summary>
public sealed class DifficultyAdjustmentManager
{
    private const string ShowInfoKey = "KeyShowDifficultyInfo_DifficultyAdjustmentManager";

    private int mShowInfo;

    public static DifficultyAdjustmentManager Instance => World.Current.Service<DifficultyAdjustmentManager>();

    /// <summary>1 leaves the colours to the refill weights alone.</summary>
    public float Rate { get; set; } = 1;

    /// <summary>A developer's switch, stored as it is set.</summary>
    public int ShowInfo
    {
        get => mShowInfo;
        set
        {
            mShowInfo = value;
            Prefs.SetInt(ShowInfoKey, value);
            Prefs.Save();
        }
    }

    public void InitData() => mShowInfo = Prefs.GetInt(ShowInfoKey);
}
