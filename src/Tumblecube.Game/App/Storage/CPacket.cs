using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Text;

namespace Tumblecube.Game;

/// <summary>
/// The little-endian reader and writer of every binary file. A read past the end gives 0 or an empty text, logs a line
/// and answers false; a write past the end throws <see cref="InvalidOperationException"/>.
/// </summary>
public sealed class CPacket
{
    /// <summary>The buffer of every writer: no file that the program writes is larger.</summary>
    public const uint StandardSize = 102400;

    private byte[] m_Data = [];
    private int m_nDataLength;
    private int m_nCurPos;

    /// <summary>The bytes that a reader has not read yet.</summary>
    public int Remaining => m_nDataLength - m_nCurPos;

    /// <summary>Whether a whole text follows: its count, and as many bytes as that says.</summary>
    public bool HoldsString =>
        Remaining >= sizeof(ushort) && BinaryPrimitives.ReadUInt16LittleEndian(m_Data.AsSpan(m_nCurPos)) <= Remaining - sizeof(ushort);

    /// <summary>A packet that reads an array, which is not copied.</summary>
    public static CPacket Reading(byte[] bytes)
    {
        var packet = new CPacket();
        packet.Init_Receive(bytes);
        return packet;
    }

    /// <summary>The bytes that an action writes.</summary>
    /// <exception cref="InvalidOperationException">They are more than <paramref name="size"/>.</exception>
    public static byte[] Pack(Action<CPacket> write, uint size = StandardSize)
    {
        var packet = new CPacket();
        packet.Init_Send(size);
        write(packet);
        return packet.GetByteStream();
    }

    /// <summary>Starts reading an array, which is not copied.</summary>
    public void Init_Receive(byte[] data) => (m_Data, m_nDataLength, m_nCurPos) = (data, data.Length, 0);

    /// <summary>Starts writing into a buffer that never grows.</summary>
    public void Init_Send(uint nPacketSize = StandardSize) => (m_Data, m_nDataLength, m_nCurPos) = (new byte[nPacketSize], 0, 0);

    /// <summary>A copy of what was written, or of a reader's whole input.</summary>
    public byte[] GetByteStream() => m_Data[..m_nDataLength];

    public bool ReadByte(out byte value) => Read(out value, static bytes => bytes[0]);

    public bool ReadUShort(out ushort value) => Read(out value, BinaryPrimitives.ReadUInt16LittleEndian);

    public bool ReadInt(out int value) => Read(out value, BinaryPrimitives.ReadInt32LittleEndian);

    public bool ReadUInt(out uint value) => Read(out value, BinaryPrimitives.ReadUInt32LittleEndian);

    public bool ReadLong(out long value) => Read(out value, BinaryPrimitives.ReadInt64LittleEndian);

    public bool ReadFloat(out float value) => Read(out value, BinaryPrimitives.ReadSingleLittleEndian);

    /// <summary>Reads a 16-bit byte count and that much UTF-8. The count stays consumed when the text is cut short.</summary>
    public bool ReadString(out string value)
    {
        value = "";
        if (!Take(sizeof(ushort), out var count))
        {
            return Fail("ReadString error 1");
        }

        if (!Take(BinaryPrimitives.ReadUInt16LittleEndian(count), out var text))
        {
            return Fail("ReadString error 2");
        }

        value = Encoding.UTF8.GetString(text);
        return true;
    }

    public void WriteByte(byte value) => Append(sizeof(byte))[0] = value;

    public void WriteUShort(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Append(sizeof(ushort)), value);

    public void WriteInt(int value) => BinaryPrimitives.WriteInt32LittleEndian(Append(sizeof(int)), value);

    public void WriteUInt(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Append(sizeof(uint)), value);

    public void WriteLong(long value) => BinaryPrimitives.WriteInt64LittleEndian(Append(sizeof(long)), value);

    public void WriteFloat(float value) => BinaryPrimitives.WriteSingleLittleEndian(Append(sizeof(float)), value);

    public void WriteString(string value)
    {
        int count = Encoding.UTF8.GetByteCount(value);
        if (count > ushort.MaxValue)
        {
            throw new InvalidOperationException($"A text of {count} bytes is too long for a packet.");
        }

        WriteUShort((ushort)count);
        Encoding.UTF8.GetBytes(value, Append(count));
    }

    /// <summary>Logs a read past the end; without a world, as in the author's tools, the answer false alone tells of it.</summary>
    private static bool Fail(string message)
    {
        if (World.IsAnyCurrent)
        {
            LogManager.LogError(message);
        }

        return false;
    }

    private bool Read<T>(out T value, Func<ReadOnlySpan<byte>, T> decode, [CallerMemberName] string reader = "")
        where T : unmanaged
    {
        bool taken = Take(Unsafe.SizeOf<T>(), out var bytes);
        value = taken ? decode(bytes) : default;
        return taken || Fail($"{reader} error");
    }

    private bool Take(int count, out ReadOnlySpan<byte> bytes)
    {
        bool available = count <= Remaining;
        bytes = m_Data.AsSpan(m_nCurPos, available ? count : 0);
        m_nCurPos += bytes.Length;
        return available;
    }

    private Span<byte> Append(int count)
    {
        if (count > m_Data.Length - m_nDataLength)
        {
            throw new InvalidOperationException($"The packet's {m_Data.Length} bytes are used up.");
        }

        m_nDataLength += count;
        return m_Data.AsSpan(m_nDataLength - count, count);
    }
}
