/*
 * Builds a PNG in memory: the signature, then a header chunk, one compressed data chunk and an
 * empty end chunk. Pixels go through the row filter and the compressor, and each chunk gets its
 * length and checksum last.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Hangtime.Engine.Graphics;

public static class Png
{
    private const byte BitsPerChannel = 8;
    private const byte ColorWithAlpha = 6;
    private const byte DifferenceFromRowAbove = 2;

    public static byte[] Encode(Texture picture)
    {
        byte[] header = [0, 0, 0, 0, 0, 0, 0, 0, BitsPerChannel, ColorWithAlpha, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(header, picture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), picture.Height);
        return
        [
            0x89, .. "PNG\r\n\u001A\n"u8,
            .. Chunk([.. "IHDR"u8, .. header]),
            .. Chunk([.. "IDAT"u8, .. Compress(picture)]),
            .. Chunk([.. "IEND"u8]),
        ];
    }

    private static byte[] Compress(Texture picture)
    {
        using var packed = new MemoryStream();
        // Closed before the bytes are taken, since closing writes the last compressed data and its
        // trailing checksum.
        using (var packer = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            byte[] difference = new byte[picture.Width * 4];
            ReadOnlySpan<byte> above = new byte[difference.Length];
            // PNG wants the top row first, so the last stored row leads; it is filtered against
            // zeros and stays as it is.
            for (int y = picture.Height - 1; y >= 0; y--)
            {
                ReadOnlySpan<byte> row = MemoryMarshal.AsBytes(picture.Pixels.Slice(y * picture.Width, picture.Width));
                for (int i = 0; i < row.Length; i++)
                    difference[i] = (byte)(row[i] - above[i]);

                // Each row starts with its filter's number.
                packer.WriteByte(DifferenceFromRowAbove);
                packer.Write(difference);
                above = row;
            }
        }

        return packed.ToArray();
    }

    private static byte[] Chunk(byte[] nameAndData)
    {
        // The length leaves out the four name bytes, while the checksum covers them; the end chunk
        // has length 0.
        byte[] chunk = [0, 0, 0, 0, .. nameAndData, 0, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(chunk, nameAndData.Length - 4);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(^4), Checksum(nameAndData));
        return chunk;
    }

    private static uint Checksum(byte[] bytes)
    {
        uint sum = uint.MaxValue;
        foreach (byte value in bytes)
        {
            sum ^= value;
            // CRC-32, one bit at a time: the polynomial is mixed in only when the bit shifted out
            // is 1.
            for (int bit = 0; bit < 8; bit++)
                sum = sum >> 1 ^ (sum & 1) * 0xEDB88320;
        }

        return ~sum;
    }
}
