using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumblecube.Game;

/// <summary>The announcement of a version, with the prize for updating to it. The properties are the keys of its JSON form.</summary>
public sealed record VersionUpdateInfo
{
    private const int MinutesPerHour = 60, MinutesPerDay = 1440;

    public int version_code { get; init; }

    [JsonConverter(typeof(JsonStringEnumConverter<EVersionUpdateStatus>))]
    public EVersionUpdateStatus status { get; init; }

    public int goldNum { get; init; }

    public int rocketNum { get; init; }

    public int bombNum { get; init; }

    public int colorBallNum { get; init; }

    public int hammerNum { get; init; }

    public int crossRocketNum { get; init; }

    public int ferrisWheelNum { get; init; }

    /// <summary>Minutes of unlimited lives.</summary>
    public int live_Infinite_Time { get; init; }

    /// <summary>Null for a text that holds no record; one that cannot be read is also logged, behind the given words.</summary>
    public static VersionUpdateInfo? Parse(string json, string errorPrefix)
    {
        try
        {
            return json.Length == 0 ? null : JsonSerializer.Deserialize<VersionUpdateInfo>(json);
        }
        catch (JsonException error)
        {
            LogManager.LogError(errorPrefix + error.Message);
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this);

    public bool HasPrize() => GetRewards().Count > 0;

    /// <summary>The same announcement without its prize.</summary>
    public VersionUpdateInfo ClearPrize() => new() { version_code = version_code, status = status };

    /// <summary>A row for each count above 0. The unlimited lives come last, as minutes of the kind <see cref="EPropType.live"/>.</summary>
    public List<SevenDayPrizeVo> GetRewards()
    {
        List<SevenDayPrizeVo> rewards =
        [
            SevenDayPrizeVo.Counted(EPropType.gold, goldNum, CommonIcon.shopItem_Coin),
            SevenDayPrizeVo.Counted(EPropType.prop_RandomPosRocket, rocketNum, CommonIcon.shopItem_Rocket),
            SevenDayPrizeVo.Counted(EPropType.prop_RandomPosBomb, bombNum, CommonIcon.shopItem_Bomb),
            SevenDayPrizeVo.Counted(EPropType.prop_RandomPosBall, colorBallNum, CommonIcon.shopItem_ColorBall),
            SevenDayPrizeVo.Counted(EPropType.prop_hammer, hammerNum, CommonIcon.shopItem_Hammer),
            SevenDayPrizeVo.Counted(EPropType.prop_rocket_cross, crossRocketNum, CommonIcon.shopItem_CrossRocket),
            SevenDayPrizeVo.Counted(EPropType.prop_ferrisWheel, ferrisWheelNum, CommonIcon.shopItem_FerrisWheel),
            new(0, EPropType.live, live_Infinite_Time, CommonIcon.heart_Infinite, DurationText(live_Infinite_Time)),
        ];
        return rewards.FindAll(reward => reward.prizeNum > 0);
    }

    /// <summary>The first of the rewards.</summary>
    public VersionUpdatePrizeInfo GetPrizeInfo() => GetRewards() switch
    {
        [{ prizeType: EPropType.gold or EPropType.live } first, ..] => new(first.icon, first.desc),
        [var booster, ..] => new(booster.icon, "×" + booster.desc),
        _ => new(),
    };

    private static string DurationText(int minutes) => minutes switch
    {
        <= MinutesPerHour => $"{minutes}m",
        <= MinutesPerDay => $"{minutes / MinutesPerHour}h{Remainder(minutes % MinutesPerHour, 'm')}",
        _ => $"{minutes / MinutesPerDay}d{Remainder(minutes % MinutesPerDay / MinutesPerHour, 'h')}",
    };

    private static string Remainder(int amount, char unit) => amount > 0 ? $"{amount}{unit}" : "";
}
