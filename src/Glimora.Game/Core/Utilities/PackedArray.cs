/*
 * Turns arrays into bytes for storage and back. Numbers are kept as little-endian memory, flags as
 * one byte each, and texts as length-prefixed strings in a row. No element count is written, so
 * each reader works it out from the length of the bytes.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glimora.Game;

/// <summary>Arrays as bytes and back. Bytes that cannot be such an array give none.</summary>
internal static class PackedArray
{
    /// <summary>For values made of four-byte numbers.</summary>
    public static byte[] OfNumbers<T>(T[] values) where T : unmanaged => LittleEndian(MemoryMarshal.AsBytes(values.AsSpan()));

    /// <summary>
    /// For a 12-byte Vector3, 24 bytes give two elements, 25 give null, and none give an empty
    /// array.
    /// </summary>
    public static T[]? Numbers<T>(byte[] bytes) where T : unmanaged =>
        bytes.Length % Unsafe.SizeOf<T>() == 0 ? MemoryMarshal.Cast<byte, T>(LittleEndian(bytes).AsSpan()).ToArray() : null;

    public static byte[] OfFlags(bool[] values) => [.. values.Select(Convert.ToByte)];

    public static bool[] Flags(byte[] bytes) => [.. bytes.Select(Convert.ToBoolean)];

    public static byte[] OfTexts(string[] values)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        Array.ForEach(values, writer.Write);
        return bytes.ToArray();
    }

    public static string[]? Texts(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        List<string> texts = [];
        try
        {
            // A length prefix that points past the end raises EndOfStreamException, an
            // IOException, and a malformed prefix raises FormatException.
            while (reader.BaseStream.Position < bytes.Length)
            {
                texts.Add(reader.ReadString());
            }
            return [.. texts];
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Turns the processor's byte order into the stored one, and back.</summary>
    private static byte[] LittleEndian(ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        if (!BitConverter.IsLittleEndian)
        {
            // Bytes are swapped in groups of four, so a wider field would come back with its
            // halves exchanged.
            var words = MemoryMarshal.Cast<byte, int>(copy.AsSpan());
            BinaryPrimitives.ReverseEndianness(words, words);
        }
        return copy;
    }
}
