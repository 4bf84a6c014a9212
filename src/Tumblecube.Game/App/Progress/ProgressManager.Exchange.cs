using System.Text.Json.Nodes;

namespace Tumblecube.Game;

// The forms in which the results of single levels are exchanged with the cloud record.
public sealed partial class ProgressManager
{
    private IEnumerable<LevelInfoVo> StarredLevels => mData.Where(level => level.star > 0);

    /// <summary>"id,stars,score;" for every level that has stars.</summary>
    public string GetLevelData() => string.Concat(StarredLevels.Select(level => ResultOf(level).Text + ";"));

    /// <summary>A JSON object with a member for every level that has stars.</summary>
    public string GetJsonLevelData() => new JsonObject(StarredLevels.Select(level => ResultOf(level).Member)).ToJsonString();

    /// <summary>Merges a text of <see cref="GetLevelData"/>'s form, and sends the cloud each result that it lacks or trails.</summary>
    public void SetLevelData(string text)
    {
        var mentioned = new HashSet<int>();
        foreach (string result in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (WholeNumber.ParseAll(result.Split(',', StringSplitOptions.RemoveEmptyEntries)) is not [int id, int star, int score, ..]
                || GetLevelInfoByID(id) is not { } level)
            {
                continue;
            }

            mentioned.Add(id);
            if (star < level.star || score < level.score)
            {
                VornAdSDK.UpdateLevelStarCount(id, level.star, level.score);
            }

            level.star = Math.Max(level.star, star);
            level.score = Math.Max(level.score, score);
        }

        SaveStarData();
        RefreshActiveStatus();
        foreach (var level in StarredLevels.Where(level => !mentioned.Contains(level.id)))
        {
            VornAdSDK.UpdateLevelStarCount(level.id, level.star, level.score);
        }
    }

    private static CloudLevelResult ResultOf(LevelInfoVo level) => new(level.id, level.star, level.score);
}
