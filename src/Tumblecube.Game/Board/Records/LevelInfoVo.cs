namespace Tumblecube.Game;

/// <summary>What the game knows of one level and of the player's attempts at it.</summary>
public sealed class LevelInfoVo
{
    /// <summary>Counted from 0.</summary>
    public int id;

    /// <summary>The number that the player sees.</summary>
    public string strName = "";

    /// <summary>The best result so far.</summary>
    public int star, score;

    public int failCount;

    /// <summary>1 once the level has been started.</summary>
    public int hasTry;

    /// <summary>The level is unlocked.</summary>
    public bool isActive;

    public string levelFile = "";

    /// <summary>The failure counts from which an easier variant of the file is played.</summary>
    public readonly List<int> difficultyRevise = [];

    public ELvHardType hard_type;

    /// <summary>The file to play: the last listed variant that the player has earned and that exists, or else the level's own.</summary>
    public string GetLevelFile()
    {
        string name = difficultyRevise
            .Where(failures => failures <= failCount)
            .Select(failures => LevelFiles.VariantName(levelFile, failures))
            .LastOrDefault(LevelFiles.Exists, levelFile);
        DevelopmentLog.Info($"仅在编辑器下输出，加载关卡：{name}");
        return name;
    }

    public bool Is_Difficulty_Revise_Level() => false;
}
