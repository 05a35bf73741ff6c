using System.Buffers.Binary;

namespace Pulpfire.Desktop;

/// <summary>
/// The icon file formats the systems want, each holding the picture at several sizes as PNG: Windows'
/// .ico (for the program's resources) and macOS's .icns (for the application bundle).
/// </summary>
internal static class IconContainers
{
    private const int IcoHeader = 6;
    private const int IcoEntry = 16;
    private const int IcnsHeader = 8;

    /// <summary>The sizes an .ico holds, the ones Windows shows from a list to the desktop.</summary>
    public static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The .icns sizes with their types: 128, 256 and 512, and 512 at twice the pixels.</summary>
    public static readonly (string Type, int Size)[] IcnsSizes = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        var file = new byte[IcoHeader + (IcoEntry * pictures.Count) + pictures.Sum(p => p.Png.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)pictures.Count);
        var offset = IcoHeader + (IcoEntry * pictures.Count);
        for (var i = 0; i < pictures.Count; i++)
        {
            var (size, png) = pictures[i];
            var entry = span[(IcoHeader + (IcoEntry * i))..];
            // A side of 256 is written as 0: the field is one byte.
            entry[0] = (byte)(size % 256);
            entry[1] = (byte)(size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            png.CopyTo(span[offset..]);
            offset += png.Length;
        }
        return file;
    }

    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> pictures)
    {
        var file = new byte[IcnsHeader + pictures.Sum(p => IcnsHeader + p.Png.Length)];
        var span = file.AsSpan();
        "icns"u8.CopyTo(span);
        BinaryPrimitives.WriteUInt32BigEndian(span[4..], (uint)file.Length);
        var offset = IcnsHeader;
        foreach (var (type, png) in pictures)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(span[offset..]);
            BinaryPrimitives.WriteUInt32BigEndian(span[(offset + 4)..], (uint)(IcnsHeader + png.Length));
            png.CopyTo(span[(offset + IcnsHeader)..]);
            offset += IcnsHeader + png.Length;
        }
        return file;
    }
}
