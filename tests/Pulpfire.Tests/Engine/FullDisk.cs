namespace Pulpfire.Tests.Engine;

/// <summary>A file on a disk that can be made full: while <see cref="Full"/> every write fails as a full disk fails it.</summary>
internal sealed class FullDisk : Stream
{
    private readonly MemoryStream _written = new();

    public bool Full { get; set; }

    /// <summary>The lines that reached the disk.</summary>
    public string[] Lines() => System.Text.Encoding.UTF8.GetString(_written.ToArray()).Split(Environment.NewLine)[..^1];

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        if (Full)
        {
            throw new IOException("No space left on device");
        }
        _written.Write(buffer);
    }

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => _written.Length;

    public override long Position { get => _written.Position; set => throw new NotSupportedException(); }

    public override void Flush()
    {
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();
}
