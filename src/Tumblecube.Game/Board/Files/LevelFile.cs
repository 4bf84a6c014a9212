namespace Tumblecube.Game;

/// <summary>Everything that a level file holds, with the one reader and the one writer of its layout.</summary>
public sealed class LevelFile
{
    /// <summary>Every place of a grid of 100 columns and 300 rows.</summary>
    public const int MaxCellCount = 30000;

    /// <summary>The bytes of one cell record, and where its item's kind (an int) and hit points (a byte) lie in it.</summary>
    public const int CellRecordSize = 23, KindOffset = 11, HitPointsOffset = 16;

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

    /// <summary>Where the parts of the file lay among its bytes, for a level that <see cref="Read"/> gave; else null.</summary>
    public LevelFileLayout? Layout { get; private set; }

    /// <summary>Reads a file whole, as the editor writes it.</summary>
    /// <exception cref="InvalidDataException">
    /// The file ends early or goes on past its end, a count is out of range, or a target or refill line does not parse or names
    /// a kind or colour that does not exist.
    /// </exception>
    public static LevelFile Read(byte[] bytes)
    {
        var packet = CPacket.Reading(bytes);
        int At() => bytes.Length - packet.Remaining;
        List<int> marks = [];
        var cells = ReadCells(packet, () => marks.Add(At()));
        int textsStart = At();
        string targets = NextString(packet, "target text"), drops = NextString(packet, "refill text");
        int textsEnd = At();
        var level = new LevelFile
        {
            Cells = cells,
            Targets = LevelLines.ReadTargets(targets),
            Drops = LevelLines.ReadDrops(drops),
            Moves = NextInt(packet, "moves"),
            Star1 = NextInt(packet, "scores"),
            Star2 = NextInt(packet, "scores"),
            Star3 = NextInt(packet, "scores"),
            DropLimit = NextInt(packet, "refill limit"),
            DropDir = (EDir)NextInt(packet, "refill direction"),
        };
        int layersStart = At();
        level.ReadLayer(packet, "chains", cell => cell.chains = NextByte(packet, "chains"));
        level.ReadLayer(packet, "grass", cell => cell.grass = NextInt(packet, "grass"));
        level.ReadLayer(packet, "chain nets", cell => cell.chainNet = NextInt(packet, "chain nets"));
        level.Layout = new(marks, targets, drops, textsStart..textsEnd, layersStart..);
        int over = packet.Remaining;
        return over == 0 ? level : throw new InvalidDataException(FormattableString.Invariant($"it has {over} {(over == 1 ? "byte" : "bytes")} left over"));
    }

    /// <summary>The cells of the board, in the file's order. Of several records for one place, the last holds.</summary>
    public List<EditorCellInfo> BoardCells() =>
        [.. Cells.Where(cell => cell.isValid).GroupBy(cell => cell.Position, (_, records) => records.Last())];

    /// <summary>The file's bytes, with the cells in the order of <see cref="Cells"/>.</summary>
    /// <exception cref="InvalidOperationException">The level does not fit a packet of that size.</exception>
    public byte[] ToBytes(uint packetSize = CPacket.StandardSize) => CPacket.Pack(Write, packetSize);

    /// <summary>The file's bytes, or null when the level does not fit a packet.</summary>
    public byte[]? TryToBytes()
    {
        try
        {
            return ToBytes();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <param name="atMark">Hears where each record's board mark is, before it is read.</param>
    private static List<EditorCellInfo> ReadCells(CPacket packet, Action atMark)
    {
        int count = NextInt(packet, "cell count");
        if (count is < 0 or > MaxCellCount)
        {
            throw new InvalidDataException($"it claims to hold {count} cells");
        }

        List<EditorCellInfo> cells = [];
        while (cells.Count < count)
        {
            var (x, y) = (NextInt(packet, "cells"), NextInt(packet, "cells"));
            atMark();
            cells.Add(new EditorCellInfo(x, y)
            {
                isValid = NextByte(packet, "cells") == 1,
                hasBubble = NextByte(packet, "cells"),
                hasCage = NextByte(packet, "cells"),
                itemType = (EItemType)NextInt(packet, "cells"),
                color = (EColorType)NextByte(packet, "cells"),
                hp = NextByte(packet, "cells"),
                itemSize = NextByte(packet, "cells"),
                dir = (EDir)NextByte(packet, "cells"),
                openStatus = (EOpenStatus)NextByte(packet, "cells"),
                timeBombNum = NextByte(packet, "cells"),
                rocketType = (ERocketType)NextByte(packet, "cells"),
                tpTag = (ETpTag)NextByte(packet, "cells"),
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

    // Each looks before it reads, so that a file cut short is refused without the packet's complaints.
    private static byte NextByte(CPacket packet, string part) =>
        packet.Remaining >= sizeof(byte) && packet.ReadByte(out byte value) ? value : throw EndsBefore(part);

    private static int NextInt(CPacket packet, string part) =>
        packet.Remaining >= sizeof(int) && packet.ReadInt(out int value) ? value : throw EndsBefore(part);

    private static string NextString(CPacket packet, string part) =>
        packet.HoldsString && packet.ReadString(out string value) ? value : throw EndsBefore(part);

    private static InvalidDataException EndsBefore(string part) => new($"it ends early, in its {part}");

    /// <summary>Reads one value for each cell, in the order of the cell records.</summary>
    private void ReadLayer(CPacket packet, string part, Action<EditorCellInfo> read)
    {
        int count = NextInt(packet, part);
        if (count != Cells.Count)
        {
            throw new InvalidDataException($"its {part} have {count} values for {Cells.Count} cells");
        }

        Cells.ForEach(read);
    }

    private void Write(CPacket packet)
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
    }

    private void WriteEachCell(CPacket packet, Action<EditorCellInfo> write)
    {
        packet.WriteInt(Cells.Count);
        Cells.ForEach(write);
    }
}
