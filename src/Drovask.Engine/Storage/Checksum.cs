using System.Buffers.Binary;

namespace Drovask.Engine;

/// <summary>Four bytes at a record's end, by which one that was cut short or scrambled is known.</summary>
internal static class Checksum
{
    private const int Size = sizeof(uint);

    public static byte[] Append(byte[] body)
    {
        byte[] whole = [.. body, 0, 0, 0, 0];
        BinaryPrimitives.WriteUInt32LittleEndian(whole.AsSpan(body.Length), Of(body));
        return whole;
    }

    public static bool TryStrip(ReadOnlySpan<byte> whole, out ReadOnlySpan<byte> body)
    {
        body = whole.Length > Size ? whole[..^Size] : [];
        return !body.IsEmpty && BinaryPrimitives.ReadUInt32LittleEndian(whole[^Size..]) == Of(body);
    }

    private static uint Of(ReadOnlySpan<byte> bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte value in bytes)
            crc = BitOperations.Crc32C(crc, value);
        return crc;
    }
}
