using System.Buffers.Binary;

namespace Pulpfire.Platform;

/// <summary>
/// Judges a store's write-ahead log before SQLite opens it. SQLite replays a log's frames up to the first one
/// whose checksum fails and drops the rest when it next folds the log in, and it replays any log beside the
/// file, whichever file it was written against. A log's header holds nothing of its file (its salts change at
/// each restart of the log), so the game marks the file itself: the mark in the file's header (its user version)
/// is renewed at each start and written with every change, so the first page-1 change in a log carries the mark
/// of the file it was written against. Files from before marks (mark 0) and logs without such a change are taken
/// as belonging, as SQLite takes them.
/// </summary>
internal static class WriteAheadLog
{
    private const int HeaderBytes = 32;
    private const int FrameHeaderBytes = 24;
    private const uint LittleEndianSums = 0x377f0682;
    private const uint BigEndianSums = 0x377f0683;
    private const uint FormatVersion = 3007000;
    private const int SmallestPage = 512;
    private const int LargestPage = 65536;
    private const int FileHeaderBytes = 100;
    private const int PageSizeAt = 16;
    private const int MarkAt = 60;

    private static ReadOnlySpan<byte> SqliteHeader => "SQLite format 3\0"u8;

    /// <summary>The log beside <paramref name="dbPath"/> judged against that file, with a few words on why when it is not sound.</summary>
    public static (WalVerdict Verdict, string Why) Judge(string dbPath)
    {
        var walPath = dbPath + "-wal";
        // Only regular files are opened here (a pipe would hang the start); whatever else stands there SQLite refuses.
        if (RegularFile.At(walPath, followLink: false) != FileKind.Regular || RegularFile.At(dbPath, followLink: false) is not (FileKind.Regular or FileKind.Absent)
            || new FileInfo(walPath).Length < HeaderBytes)
        {
            return (WalVerdict.Sound, "");
        }
        using var wal = new FileStream(walPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var header = new byte[HeaderBytes];
        wal.ReadExactly(header);
        var magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        var pageSize = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(8));
        if (magic is not (LittleEndianSums or BigEndianSums) || BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(4)) != FormatVersion
            || pageSize is < SmallestPage or > LargestPage || (pageSize & (pageSize - 1)) != 0)
        {
            return (WalVerdict.Damaged, "its header is not a write-ahead log's");
        }
        var bigEndian = magic == BigEndianSums;
        var (sum1, sum2) = Checksum(header.AsSpan(0, 24), 0, 0, bigEndian);
        if (sum1 != BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(24)) || sum2 != BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(28)))
        {
            return (WalVerdict.Damaged, "its header does not check out");
        }
        var salts = header.AsSpan(16, 8).ToArray();

        var frame = new byte[FrameHeaderBytes + pageSize];
        var frames = 0;
        var replayed = 0;
        var lastCommit = -1;
        int? brokenAt = null;
        int? firstMark = null;
        var firstMarkAt = -1;
        while (wal.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length)
        {
            var ofThisLog = frame.AsSpan(8, 8).SequenceEqual(salts);
            if (replayed == frames && brokenAt is null)
            {
                var (next1, next2) = Checksum(frame.AsSpan(FrameHeaderBytes), Checksum(frame.AsSpan(0, 8), sum1, sum2, bigEndian), bigEndian);
                var page = BinaryPrimitives.ReadUInt32BigEndian(frame);
                if (ofThisLog && page > 0 && next1 == BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(16)) && next2 == BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(20)))
                {
                    (sum1, sum2) = (next1, next2);
                    replayed++;
                    if (page == 1 && firstMarkAt < 0)
                    {
                        firstMarkAt = frames;
                        firstMark = BinaryPrimitives.ReadInt32BigEndian(frame.AsSpan(FrameHeaderBytes + MarkAt));
                    }
                    if (BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(4)) != 0)
                    {
                        lastCommit = frames;
                    }
                }
                else if (ofThisLog)
                {
                    brokenAt = frames;
                }
            }
            else if (ofThisLog)
            {
                // A frame of this log after the replayed ones: something in between broke the chain.
                brokenAt ??= frames;
            }
            frames++;
        }

        if (lastCommit >= 0 && Foreign(dbPath, pageSize, firstMarkAt <= lastCommit ? firstMark : null) is { } why)
        {
            return (WalVerdict.Foreign, why);
        }
        return brokenAt is { } broken
            ? (WalVerdict.Damaged, "frame " + (broken + 1) + " of " + frames + " does not check out, so the changes from there on would be dropped")
            : (WalVerdict.Sound, "");
    }

    /// <summary>Why a log with committed changes was not written against this file; null when it was, or when that cannot be told.</summary>
    private static string? Foreign(string dbPath, int walPageSize, int? walMark)
    {
        if (RegularFile.At(dbPath, followLink: false) == FileKind.Absent || new FileInfo(dbPath).Length == 0)
        {
            return "there is no store file for it";
        }
        var head = new byte[FileHeaderBytes];
        using (var db = new FileStream(dbPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            if (db.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length || !head.AsSpan(0, SqliteHeader.Length).SequenceEqual(SqliteHeader))
            {
                // A damaged file is set aside with its log once SQLite has found the damage.
                return null;
            }
        }
        var stored = BinaryPrimitives.ReadUInt16BigEndian(head.AsSpan(PageSizeAt));
        var filePageSize = stored == 1 ? LargestPage : stored;
        if (filePageSize != walPageSize)
        {
            return "its pages are " + walPageSize + " bytes, the store's " + filePageSize;
        }
        var fileMark = BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(MarkAt));
        return fileMark != 0 && walMark is { } mark && mark != fileMark
            ? "it was written against a store marked " + mark + ", and this one is marked " + fileMark
            : null;
    }

    /// <summary>SQLite's checksum of a log: two running sums over the 32-bit words, read in the byte order the log's magic names.</summary>
    private static (uint, uint) Checksum(ReadOnlySpan<byte> data, (uint S1, uint S2) start, bool bigEndian) => Checksum(data, start.S1, start.S2, bigEndian);

    private static (uint, uint) Checksum(ReadOnlySpan<byte> data, uint s1, uint s2, bool bigEndian)
    {
        for (var i = 0; i < data.Length; i += 8)
        {
            var x0 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[i..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[i..]);
            var x1 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[(i + 4)..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[(i + 4)..]);
            s1 += x0 + s2;
            s2 += x1 + s1;
        }
        return (s1, s2);
    }
}
