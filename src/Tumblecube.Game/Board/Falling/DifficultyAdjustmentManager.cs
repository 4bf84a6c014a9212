namespace Tumblecube.Game;

/// <summary>How strongly new cubes favour, or avoid, the colours of their neighbours.</summary>
public sealed class DifficultyAdjustmentManager
{
    private const string ShowInfoKey = "KeyShowDifficultyInfo_DifficultyAdjustmentManager";

    private readonly StoredCount mShowInfo = new(ShowInfoKey);

    public static DifficultyAdjustmentManager Instance => World.Current.Service<DifficultyAdjustmentManager>();

    /// <summary>1 leaves the colours to the refill weights alone.</summary>
    public float Rate { get; set; } = 1;

    /// <summary>A developer's switch, stored as it is set.</summary>
    public int ShowInfo
    {
        get => mShowInfo.Value;
        set => mShowInfo.Value = value;
    }

    public void InitData() => mShowInfo.Load();
}
