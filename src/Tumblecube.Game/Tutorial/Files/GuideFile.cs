using System.Globalization;

namespace Tumblecube.Game;

/// <summary>The one reader and the one writer of guide files.</summary>
public static class GuideFile
{
    /// <summary>Every place of the grid.</summary>
    public const int MaxCellCount = GamePlay.GridSize * GamePlay.GridSize;

    /// <summary>The name of a level's guide file, by the number that the player sees. The level's variants share it.</summary>
    public static string Name(int levelNumber) => GameConfig.GuideFilePrefix + levelNumber.ToString("0000", CultureInfo.InvariantCulture);

    /// <summary>The guide of that name; null when its file is missing, or is refused, which is logged.</summary>
    public static GuideSingleStep? TryLoad(string name)
    {
        try
        {
            return LevelFiles.ReadBytes(name) is { } bytes ? Read(bytes) : null;
        }
        catch (InvalidDataException refusal)
        {
            LogManager.LogError($"{name} is ignored: {refusal.Message}.");
            return null;
        }
    }

    /// <summary>Reads a file. One that is cut short reads as zeros and empty texts from the cut onward.</summary>
    /// <exception cref="InvalidDataException">It claims more than <see cref="MaxCellCount"/> cells.</exception>
    public static GuideSingleStep Read(byte[] bytes)
    {
        var packet = CPacket.Reading(bytes);
        var step = new GuideSingleStep();
        packet.ReadInt(out step.textPos_X);
        packet.ReadInt(out step.textPos_Y);
        packet.ReadInt(out int count);
        if (count > MaxCellCount)
        {
            throw new InvalidDataException($"it claims to light {count} cells");
        }

        for (int i = 0; i < count; i++)
        {
            packet.ReadInt(out int x);
            packet.ReadInt(out int y);
            step.white_item_list.Add(new CoordinateInfo(x, y));
        }

        foreach (var language in Enum.GetValues<ELanguageType>())
        {
            packet.ReadString(out string text);
            step.tipText[language] = text;
        }

        return step;
    }

    /// <exception cref="InvalidOperationException">A text, or the whole guide, does not fit a packet.</exception>
    public static byte[] ToBytes(GuideSingleStep step) => CPacket.Pack(packet =>
    {
        packet.WriteInt(step.textPos_X);
        packet.WriteInt(step.textPos_Y);
        packet.WriteInt(step.white_item_list.Count);
        foreach (var (x, y) in step.white_item_list)
        {
            packet.WriteInt(x);
            packet.WriteInt(y);
        }

        foreach (var language in Enum.GetValues<ELanguageType>())
        {
            packet.WriteString(step.tipText[language]);
        }
    });
}
