namespace Tumblecube.Game;

// Unlock levels, scores and times that several subsystems share.
public static partial class Utils
{
    /// <summary>The progress from which the hammer is unlocked; its guide runs on that level.</summary>
    public const int PropHammerCanUse = 9;
    public const int PropCrossRocketCanUse = 11;
    public const int PropFerrisWheelCanUse = 15;

    /// <summary>The progress from which the start boosters are unlocked.</summary>
    public const int RandomPosPropCanUse = 6;

    /// <summary>A move that scores at least this makes the mascot smile.</summary>
    public const int GirlSmileScore = 100;

    /// <summary>A move that scores at most this makes the mascot sad.</summary>
    public const int GirlSadScore = 20;

    public const float UIFadeTime = 0.3f;
    public const float DestroyTime = 3.1f;
    public const int SmallDuckScore = 20;
    public const int BigDuckScore = 100;
    public const int BubbleScore = 20;
    public const int CageScore = 50;
    public const int ChainScore = 50;
    public const int HelicopterScore = 50;
}
