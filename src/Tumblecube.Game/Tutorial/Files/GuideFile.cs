using System.Globalization;

namespace Tumblecube.Game;

/// <summary>
/// The one reader and the one writer of guide files, and the check that takes a guide only when the guide editor, opening
/// it and saving it, would write the same bytes, with values that its panels give (<see cref="EditorRoundTrip"/>).
/// </summary>
public static class GuideFile
{
    /// <summary>Every place of the editable window, the most cells that a guide can light.</summary>
    public static readonly int MostCells = LevelContents.Window.Width * LevelContents.Window.Height;

    /// <summary>The most characters that a text field of the guide editor takes for one language.</summary>
    public const int MostTextLength = 500;

    /// <summary>How far the tip's card may stand from the centre of the screen and stay whole on it.</summary>
    public static CoordinateInfo TipRoom { get; } = new(
        (int)(World.PortraitSize.X - GuideParts.CardSize.X) / 2,
        (int)(World.PortraitSize.Y - GuideParts.CardSize.Y) / 2);

    /// <summary>The name of a level's guide file, by the number that the player sees. The level's variants share it.</summary>
    public static string Name(int levelNumber) => GameConfig.GuideFilePrefix + levelNumber.ToString("0000", CultureInfo.InvariantCulture);

    /// <summary>Whether a file of this name is read as a guide rather than as a level.</summary>
    public static bool IsGuideName(string name) => name.StartsWith(GameConfig.GuideFilePrefix, StringComparison.Ordinal);

    /// <summary>The guide of that name; null when its file is missing, or is refused, which is logged.</summary>
    public static GuideSingleStep? TryLoad(string name) => LevelFiles.ReadBytes(name) is { } bytes ? TryLoad(name, bytes) : null;

    /// <summary>The guide in a file of that name; null when it is refused, which is logged.</summary>
    public static GuideSingleStep? TryLoad(string name, byte[] bytes)
    {
        try
        {
            return Load(bytes);
        }
        catch (InvalidDataException refusal)
        {
            LogManager.LogError($"The guide {name} is refused: {refusal.Message}.");
            return null;
        }
    }

    /// <summary>A guide that the guide editor could have written.</summary>
    /// <exception cref="InvalidDataException">It is refused; the message says why.</exception>
    public static GuideSingleStep Load(byte[] bytes) => FindRefusal(bytes, out var step) is { } refusal ? throw new InvalidDataException(refusal) : step!;

    /// <summary>Why a guide file is refused, or null.</summary>
    public static string? FindRefusal(byte[] bytes) => FindRefusal(bytes, out _);

    /// <summary>Reads a file whole, as the guide editor writes it, whatever its values.</summary>
    /// <exception cref="InvalidDataException">It ends early or goes on past its end, or its count of cells is out of range.</exception>
    public static GuideSingleStep Read(byte[] bytes)
    {
        var packet = CPacket.Reading(bytes);
        var step = new GuideSingleStep
        {
            textPos_X = NextInt(packet, "tip's place"),
            textPos_Y = NextInt(packet, "tip's place"),
        };
        int count = NextInt(packet, "count of lit cells");
        if (count < 0 || count > MostCells)
        {
            throw new InvalidDataException(FormattableString.Invariant($"it claims to light {count} cells"));
        }

        for (int i = 0; i < count; i++)
        {
            step.white_item_list.Add(new CoordinateInfo(NextInt(packet, "lit cells"), NextInt(packet, "lit cells")));
        }

        foreach (var language in Enum.GetValues<ELanguageType>())
        {
            step.tipText[language] = NextText(packet, language);
        }

        int over = packet.Remaining;
        return over == 0 ? step : throw new InvalidDataException(FormattableString.Invariant($"it has {over} {(over == 1 ? "byte" : "bytes")} left over"));
    }

    /// <summary>The file's bytes, or null when a text, or the whole guide, does not fit a packet.</summary>
    public static byte[]? TryToBytes(GuideSingleStep step)
    {
        try
        {
            return ToBytes(step);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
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

    // The guide editor shows a file's step as it is, and saves that step unless it is edited.
    private static string? FindRefusal(byte[] bytes, out GuideSingleStep? step) => EditorRoundTrip.FindRefusal(
        bytes,
        Read,
        read => ValueFaults(read).FirstOrDefault(),
        read => read,
        TryToBytes,
        (_, _, written) => EditorRoundTrip.Otherwise(bytes, written),
        out step);

    /// <summary>What the guide editor's panels could not have given, each finding once.</summary>
    private static IEnumerable<string> ValueFaults(GuideSingleStep step)
    {
        var room = TipRoom;
        if (Math.Abs((long)step.textPos_X) > room.x || Math.Abs((long)step.textPos_Y) > room.y)
        {
            yield return FormattableString.Invariant(
                $"its tip at ({step.textPos_X}, {step.textPos_Y}) leaves the screen, where the guide editor keeps it within ±{room.x} and ±{room.y}");
        }

        HashSet<CoordinateInfo> lit = [];
        foreach (var cell in step.white_item_list)
        {
            if (!LevelContents.Window.Contains(cell.x, cell.y))
            {
                yield return FormattableString.Invariant($"it lights the cell ({cell.x}, {cell.y}), outside the editable window");
            }
            else if (!lit.Add(cell))
            {
                yield return FormattableString.Invariant($"it lights the cell ({cell.x}, {cell.y}) twice");
            }
        }

        foreach (var language in Enum.GetValues<ELanguageType>())
        {
            string text = step.tipText[language];
            if (text.Length > MostTextLength)
            {
                yield return FormattableString.Invariant($"its {language} text has {text.Length} characters, and the guide editor takes {MostTextLength}");
            }

            if (Array.FindIndex(text.ToCharArray(), char.IsControl) is >= 0 and int control)
            {
                yield return $"its {language} text holds a control character at \"{LevelLines.Excerpt(text, control)}\"";
            }
        }
    }

    // Each looks before it reads, so that a file cut short is refused without the packet's complaints.
    private static int NextInt(CPacket packet, string part) =>
        packet.Remaining >= sizeof(int) && packet.ReadInt(out int value) ? value : throw EndsBefore(part);

    private static string NextText(CPacket packet, ELanguageType language) =>
        packet.HoldsString && packet.ReadString(out string text) ? text : throw EndsBefore($"{language} text");

    private static InvalidDataException EndsBefore(string part) => new($"it ends early, in its {part}");
}
