namespace Tumblecube.Game;

/// <summary>The registry of sprites that are chosen at run time, and the cache of the ranking's profile pictures.</summary>
public sealed class IconContainer
{
    /// <summary>What a developer's reload has laid over the packaged sprites.</summary>
    private readonly Dictionary<string, Sprite> mDicRes = [];
    private readonly Dictionary<string, Sprite> mRankingIcons = [];

    public static IconContainer Instance => World.Current.Service<IconContainer>();

    /// <summary>The sprite of that name, or null.</summary>
    public Sprite? GetResource(string? name) =>
        string.IsNullOrEmpty(name) ? null : mDicRes.GetValueOrDefault(name) ?? Art.Library.Sprites.GetValueOrDefault(name);

    public void SetRankingIcon(string? id, Sprite? sprite)
    {
        if (!string.IsNullOrEmpty(id) && sprite is not null)
        {
            mRankingIcons[id] = sprite;
        }
    }

    public Sprite? GetRankingIcon(string? id) => id is null ? null : mRankingIcons.GetValueOrDefault(id);

    /// <summary>Lets an artist try pictures out: each PNG below "PictureFile" in the data folder replaces the sprite of its name.</summary>
    public void LoadTestPicture()
    {
        foreach (var (name, bytes) in TrialFiles.Read("PictureFile", "*.png", "读取外部图片文件，数量："))
        {
            if (Sprite.Decode(name, bytes) is { } sprite)
            {
                mDicRes[name] = sprite;
            }
        }
    }
}
