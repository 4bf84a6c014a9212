namespace Tumblecube.Game;

/// <summary>Everything that a level file holds, with the one reader and the one writer of its layout.</summary>
public sealed class LevelFile
{
    /// <summary>Every place of a grid of 100 columns and 300 rows.</summary>
    public const int MaxCellCount = 30000;

    public List<EditorCellInfo> Cells { get; init; } = [];

    /// <summary>Every target line, empty slots included.</summary>
    public List<LevelTargetInfo> Targets { get; init; } = [];

    /// <summary>Every refill line, each with its own weight.</summary>
    public List<DropWeightInfo> Drops { get; init; } = [];

    public int Moves { get; set; }

    public int Star1 { get; set; }

    public int Star2 { get; set; }

    /// <summary>The score of a full result; the only one of the three that counts.</summary>
    public int Star3 { get; set; }

    /// <summary>Up to this move, refills are drawn evenly from the first three lines.</summary>
    public int DropLimit { get; set; }

    /// <summary>Stored, but items fall downward whatever it says.</summary>
    public EDir DropDir { get; set; } = EDir.down;

    /// <summary>Reads a file. One that is cut short reads as zeros and empty texts from the cut onward.</summary>
    /// <exception cref="InvalidDataException">A count is out of range, or a target or refill line does not parse.</exception>
    public static LevelFile Read(byte[] bytes)
    {
        var packet = CPacket.Reading(bytes);
        var level = new LevelFile
        {
            Cells = ReadCells(packet),
            Targets = LevelLines.ParseTargets(NextString(packet)),
            Drops = LevelLines.ParseDrops(NextString(packet)),
            Moves = NextInt(packet),
            Star1 = NextInt(packet),
            Star2 = NextInt(packet),
            Star3 = NextInt(packet),
            DropLimit = NextInt(packet),
            DropDir = (EDir)NextInt(packet),
        };
        level.ReadLayer(packet, cell => cell.chains = NextByte(packet));
        level.ReadLayer(packet, cell => cell.grass = NextInt(packet));
        level.ReadLayer(packet, cell => cell.chainNet = NextInt(packet));
        return level;
    }

    /// <summary>The cells of the board, in the file's order. Of several records for one place, the last holds.</summary>
    public List<EditorCellInfo> BoardCells() =>
        [.. Cells.Where(cell => cell.isValid).GroupBy(cell => cell.Position, (_, records) => records.Last())];

    /// <summary>The file's bytes, with the cells in the order of <see cref="Cells"/>.</summary>
    /// <exception cref="InvalidOperationException">The level does not fit a packet.</exception>
    public byte[] ToBytes() => CPacket.Pack(packet =>
    {
        WriteEachCell(packet, cell => WriteCell(packet, cell));
        packet.WriteString(LevelLines.Format(Targets));
        packet.WriteString(LevelLines.Format(Drops));
        foreach (int number in (int[])[Moves, Star1, Star2, Star3, DropLimit, (int)DropDir])
        {
            packet.WriteInt(number);
        }

        WriteEachCell(packet, cell => packet.WriteByte(cell.chains));
        WriteEachCell(packet, cell => packet.WriteInt(cell.grass));
        WriteEachCell(packet, cell => packet.WriteInt(cell.chainNet));
    });

    private static List<EditorCellInfo> ReadCells(CPacket packet)
    {
        int count = NextInt(packet);
        if (count is < 0 or > MaxCellCount)
        {
            throw new InvalidDataException($"it claims to hold {count} cells");
        }

        List<EditorCellInfo> cells = [];
        while (cells.Count < count && packet.Remaining > 0)
        {
            cells.Add(new EditorCellInfo(NextInt(packet), NextInt(packet))
            {
                isValid = NextByte(packet) == 1,
                hasBubble = NextByte(packet),
                hasCage = NextByte(packet),
                itemType = (EItemType)NextInt(packet),
                color = (EColorType)NextByte(packet),
                hp = NextByte(packet),
                itemSize = NextByte(packet),
                dir = (EDir)NextByte(packet),
                openStatus = (EOpenStatus)NextByte(packet),
                timeBombNum = NextByte(packet),
                rocketType = (ERocketType)NextByte(packet),
                tpTag = (ETpTag)NextByte(packet),
            });
        }

        return cells;
    }

    private static void WriteCell(CPacket packet, EditorCellInfo cell)
    {
        packet.WriteInt(cell.x);
        packet.WriteInt(cell.y);
        packet.WriteByte(Convert.ToByte(cell.isValid));
        packet.WriteByte(cell.hasBubble);
        packet.WriteByte(cell.hasCage);
        packet.WriteInt((int)cell.itemType);
        packet.WriteByte((byte)cell.color);
        packet.WriteByte(cell.hp);
        packet.WriteByte(cell.itemSize);
        packet.WriteByte((byte)cell.dir);
        packet.WriteByte((byte)cell.openStatus);
        packet.WriteByte(cell.timeBombNum);
        packet.WriteByte((byte)cell.rocketType);
        packet.WriteByte((byte)cell.tpTag);
    }

    private static byte NextByte(CPacket packet) => packet.ReadByte(out byte value) ? value : default;

    private static int NextInt(CPacket packet) => packet.ReadInt(out int value) ? value : 0;

    private static string NextString(CPacket packet) => packet.ReadString(out string value) ? value : "";

    private void ReadLayer(CPacket packet, Action<EditorCellInfo> read)
    {
        int count = packet.Remaining > 0 ? NextInt(packet) : 0;
        if (count > Cells.Count)
        {
            throw new InvalidDataException($"a layer has {count} values for {Cells.Count} cells");
        }

        foreach (var cell in Cells.Take(count))
        {
            read(cell);
        }
    }

    private void WriteEachCell(CPacket packet, Action<EditorCellInfo> write)
    {
        packet.WriteInt(Cells.Count);
        Cells.ForEach(write);
    }
}
