/*
 * Reads a level file into cell records, texts and numbers, and writes them out in one of three
 * layouts. Read takes the cells first and then three layers, which belong to the cells by position
 * alone, so the order of the cells must stay as read. ToPelk and ToVosk differ only in where the
 * targets stand, while ToUlm moves the layers into the records and writes none after the settings.
 * Values follow one another without names, so each sequence of calls is the file format itself.
 */
using System.Buffers.Binary;

namespace Tumblecube.Game;

/// <summary>
/// A level as the converters see it: its records and texts are carried over unparsed, so nothing in them changes.
/// The game's own layout is pelk; vosk has the targets first; ulm has each cell's layers in its record.
/// </summary>
internal sealed class RawLevel
{
    private const int ReservedNumbers = 3;
    private const byte CakeBoxHitPoints = 4;

    private readonly List<Cell> cells = [];

    /// <summary>The moves, the three scores, the drop limit and the drop direction.</summary>
    private readonly int[] numbers = new int[6];
    private string targets = "", drops = "";

    /// <exception cref="InvalidDataException">A count is out of range.</exception>
    public static RawLevel Read(byte[] bytes, bool targetsFirst)
    {
        var packet = CPacket.Reading(bytes);
        var level = new RawLevel();
        // The targets are read here or after the cells, never twice. With the wrong flag, cell
        // data would be taken for text.
        if (targetsFirst)
        {
            packet.ReadString(out level.targets);
        }

        for (int left = ReadCount(packet, LevelFile.MaxCellCount); left > 0; left--)
        {
            level.cells.Add(new Cell(packet));
        }

        if (!targetsFirst)
        {
            packet.ReadString(out level.targets);
        }

        packet.ReadString(out level.drops);
        // The loop variable is a reference, so ReadInt fills the array itself and not a copy.
        foreach (ref int number in level.numbers.AsSpan())
        {
            packet.ReadInt(out number);
        }

        // Must keep the same order and types as WriteLayers, because nothing in the packet tells
        // one layer from another.
        level.ReadLayer(packet, cell => packet.ReadByte(out cell.Chains));
        level.ReadLayer(packet, cell => packet.ReadInt(out cell.Grass));
        level.ReadLayer(packet, cell => packet.ReadInt(out cell.ChainNet));
        return level;
    }

    public byte[] ToPelk() => CPacket.Pack(packet =>
    {
        WriteEach(packet, cell => cell.WriteRecord(packet));
        packet.WriteString(targets);
        WriteSettings(packet);
        WriteLayers(packet);
    });

    public byte[] ToVosk() => CPacket.Pack(packet =>
    {
        packet.WriteString(targets);
        WriteEach(packet, cell => cell.WriteRecord(packet));
        WriteSettings(packet);
        WriteLayers(packet);
    });

    public byte[] ToUlm() => CPacket.Pack(packet =>
    {
        WriteEach(packet, cell => cell.WriteExtendedRecord(packet));
        packet.WriteString(targets);
        WriteSettings(packet);
    });

    private static int ReadCount(CPacket packet, int most)
    {
        packet.ReadInt(out int count);
        // Only a count that is too high is refused. Zero or less reads nothing, as the cell loop
        // does not start and Take yields no cells.
        return count <= most ? count : throw new InvalidDataException($"it claims {count} values where {most} fit");
    }

    /// <summary>
    /// A layer may be shorter than the list of cells: with 81 cells and a count of 80, the last
    /// cell keeps its 0. A longer one is refused, since its surplus would have no cell.
    /// </summary>
    private void ReadLayer(CPacket packet, Action<Cell> read) => cells.Take(ReadCount(packet, cells.Count)).ToList().ForEach(read);

    private void WriteEach(CPacket packet, Action<Cell> write)
    {
        // The count is that of all cells, for layers too, so a layer that was read short is
        // written out in full with zeros.
        packet.WriteInt(cells.Count);
        cells.ForEach(write);
    }

    private void WriteSettings(CPacket packet)
    {
        packet.WriteString(drops);
        Array.ForEach(numbers, packet.WriteInt);
    }

    private void WriteLayers(CPacket packet)
    {
        WriteEach(packet, cell => packet.WriteByte(cell.Chains));
        WriteEach(packet, cell => packet.WriteInt(cell.Grass));
        WriteEach(packet, cell => packet.WriteInt(cell.ChainNet));
    }

    private sealed class Cell
    {
        public byte Chains;
        public int Grass, ChainNet;

        private readonly byte[] record = new byte[LevelFile.CellRecordSize];

        public Cell(CPacket packet)
        {
            // When the packet ends within a record, the remaining bytes stay 0. The array has its
            // full size even so, which the fixed offsets below rely on.
            for (int i = 0; i < LevelFile.CellRecordSize && packet.Remaining > 0; i++)
            {
                packet.ReadByte(out record[i]);
            }
        }

        public void WriteRecord(CPacket packet) => Array.ForEach(record, packet.WriteByte);

        /// <summary>The build that reads these records has cake boxes where this game has eggs.</summary>
        public void WriteExtendedRecord(CPacket packet)
        {
            // Changes go into a copy, so that a later ToPelk or ToVosk on the same level still
            // writes the record as it was read.
            byte[] copy = [.. record];
            if (BinaryPrimitives.ReadInt32LittleEndian(copy.AsSpan(LevelFile.KindOffset)) == (int)EItemType.smallChicken)
            {
                BinaryPrimitives.WriteInt32LittleEndian(copy.AsSpan(LevelFile.KindOffset), (int)EItemType.cakeBox);
                // A cake box gets 4 hit points whatever the egg's record held.
                copy[LevelFile.HitPointsOffset] = CakeBoxHitPoints;
            }

            Array.ForEach(copy, packet.WriteByte);
            packet.WriteByte(Chains);
            // Grass and chain net are followed by three zeros, so an extended record is longer
            // than a plain one by a byte and five numbers.
            Array.ForEach([Grass, ChainNet, .. new int[ReservedNumbers]], packet.WriteInt);
        }
    }
}
