/*
 * Builds ICO and ICNS files with IconContainers and parses the bytes again by hand to check
 * headers, offsets and lengths. Picture supplies payloads of different lengths that only begin
 * like a PNG, since the containers carry them unread. ICO numbers are read as little-endian and
 * ICNS numbers as big-endian, as the two formats require.
 */
using System.Buffers.Binary;
using System.Text;
using Pulpfire.Desktop;

namespace Pulpfire.Tests.Desktop;

/// <summary>The icon files the packages carry, read back as Windows and macOS read them.</summary>
public class IconContainersTests
{
    private static readonly byte[] _pngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    // Small stand-ins for PNG pictures of different lengths, so a wrong offset or length shows.
    private static byte[] Picture(int length) => [.. _pngSignature, .. Enumerable.Repeat((byte)length, length - _pngSignature.Length)];

    [Fact]
    public void An_ico_lists_each_size_with_the_place_and_length_of_its_picture()
    {
        var sizes = new[] { 16, 48, 256 };
        // The lengths come out as 10, 17 and 24 bytes.
        var pictures = sizes.Select((s, i) => (s, Picture(10 + (i * 7)))).ToList();

        var ico = IconContainers.Ico(pictures);

        Assert.Equal([0, 0, 1, 0, 3, 0], ico[..6]);
        for (var i = 0; i < sizes.Length; i++)
        {
            // Directory entries of 16 bytes follow the 6-byte header, so the second one starts at
            // byte 22.
            var entry = ico.AsSpan(6 + (16 * i), 16);
            // 256 is written as 0 in the one-byte width and height.
            Assert.Equal(sizes[i] % 256, entry[0]);
            Assert.Equal(sizes[i] % 256, entry[1]);
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            var length = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]);
            var offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]);
            Assert.Equal(pictures[i].Item2, ico[offset..(offset + length)]);
        }
        // 6 + 48 + 51 = 105 bytes, which leaves no room for padding between the pictures.
        Assert.Equal(6 + (16 * 3) + pictures.Sum(p => p.Item2.Length), ico.Length);
    }

    [Fact]
    public void An_icns_chains_its_typed_pictures_to_the_length_its_header_gives()
    {
        var pictures = new[] { ("ic07", Picture(12)), ("ic10", Picture(30)) };

        var icns = IconContainers.Icns(pictures);

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(4)));
        var found = new List<(string, byte[])>();
        // Each element's length includes its own 8-byte header. The 12-byte picture gives 20 and
        // moves the position from 8 to 28; the 30-byte one gives 38 and ends at 66, the file's
        // length.
        for (var at = 8; at < icns.Length;)
        {
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(at + 4));
            found.Add((Encoding.ASCII.GetString(icns, at, 4), icns[(at + 8)..(at + length)]));
            at += length;
        }
        Assert.Equal(pictures, found);
    }
}
