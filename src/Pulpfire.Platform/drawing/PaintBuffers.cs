using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// The float pixels painters work in, lent out and given back: a picture's working buffer is the
/// largest thing painting makes, and a new one for every sprite would fill the large-object heap
/// with garbage that the process keeps as memory long after.
/// </summary>
internal static class PaintBuffers
{
    /// <summary>Enough for the painters that work at once (the frame's and those painting ahead); a picture painted inside another's recipe takes one more.</summary>
    private const int Kept = 3;

    private static readonly Lock _lock = new();
    private static readonly List<Vector4[]> _free = [];

    /// <summary>A cleared buffer of at least <paramref name="length"/> pixels.</summary>
    public static Vector4[] Rent(int length)
    {
        lock (_lock)
        {
            var best = -1;
            for (var i = 0; i < _free.Count; i++)
            {
                if (_free[i].Length >= length && (best < 0 || _free[i].Length < _free[best].Length))
                {
                    best = i;
                }
            }
            if (best >= 0)
            {
                var buffer = _free[best];
                _free.RemoveAt(best);
                Array.Clear(buffer, 0, length);
                return buffer;
            }
        }
        return new Vector4[length];
    }

    /// <summary>Takes a buffer back; with enough kept, the smallest kept gives way to a larger one.</summary>
    public static void Return(Vector4[] buffer)
    {
        lock (_lock)
        {
            if (_free.Count < Kept)
            {
                _free.Add(buffer);
                return;
            }
            var smallest = 0;
            for (var i = 1; i < _free.Count; i++)
            {
                if (_free[i].Length < _free[smallest].Length)
                {
                    smallest = i;
                }
            }
            if (_free[smallest].Length < buffer.Length)
            {
                _free[smallest] = buffer;
            }
        }
    }
}
