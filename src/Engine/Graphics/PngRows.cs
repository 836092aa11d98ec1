using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace LanternRoad.Engine.Graphics;

/// <summary>
/// The rows of a PNG of the kind that the content build writes (8-bit RGBA, not interlaced), read top to bottom straight
/// from the file and premultiplied as the picture library does it. That library decodes such a file only whole, which
/// for a sheet is a second copy of all its pixels beside the texture.
/// </summary>
internal sealed class PngRows : IDisposable
{
    private const int BytesPerPixel = 4;
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private readonly ZLibStream _inflated;
    private byte[] _row;
    private byte[] _above;

    private PngRows(Stream file, int width)
    {
        _inflated = new ZLibStream(new ImageData(file), CompressionMode.Decompress);
        (_row, _above) = (new byte[1 + width * BytesPerPixel], new byte[1 + width * BytesPerPixel]);
    }

    /// <summary>None for a file of another kind or size, or no PNG at all; the caller then decodes it another way.</summary>
    public static PngRows? Open(string file, int width, int height)
    {
        FileStream? stream = null;
        try
        {
            stream = File.OpenRead(file);
            Span<byte> start = stackalloc byte[8 + 8 + 13];
            stream.ReadExactly(start);
            var header = start[16..];
            var fits = start[..8].SequenceEqual(Signature) && start[12..16].SequenceEqual("IHDR"u8)
                && BinaryPrimitives.ReadInt32BigEndian(start[8..]) == 13
                && BinaryPrimitives.ReadInt32BigEndian(header) == width && BinaryPrimitives.ReadInt32BigEndian(header[4..]) == height
                && header[8..].SequenceEqual((ReadOnlySpan<byte>)[8, 6, 0, 0, 0]);
            // Pixels are premultiplied as whole words, alpha highest.
            if (!fits || width <= 0 || height <= 0 || !BitConverter.IsLittleEndian)
            {
                stream.Dispose();
                return null;
            }
            stream.Position += 4;
            return new PngRows(stream, width);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            stream?.Dispose();
            return null;
        }
    }

    /// <summary>Fills <paramref name="rows"/> with the next rows, whole ones; false if the file is damaged, and the rows from there on are left clear.</summary>
    public bool TryRead(Span<byte> rows)
    {
        var rowBytes = _row.Length - 1;
        for (var at = 0; at < rows.Length; at += rowBytes)
        {
            (_row, _above) = (_above, _row);
            try
            {
                _inflated.ReadExactly(_row);
                Unfilter(_row[0], _row.AsSpan(1), _above.AsSpan(1));
            }
            catch (Exception error) when (error is IOException or InvalidDataException)
            {
                rows[at..].Clear();
                return false;
            }
            Premultiply(_row.AsSpan(1), rows.Slice(at, rowBytes));
        }
        return true;
    }

    public void Dispose() => _inflated.Dispose();

    /// <summary>Each byte was stored as its difference from a guess made from the pixels to its left and above.</summary>
    private static void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        const int Left = BytesPerPixel;
        switch (filter)
        {
            case 0:
                break;
            case 1:
                var pixels = MemoryMarshal.Cast<byte, uint>(row);
                for (var at = 1; at < pixels.Length; at++)
                    pixels[at] = AddBytes(pixels[at], pixels[at - 1]);
                break;
            case 2:
                var these = MemoryMarshal.Cast<byte, uint>(row);
                var over = MemoryMarshal.Cast<byte, uint>(above);
                for (var at = 0; at < these.Length; at++)
                    these[at] = AddBytes(these[at], over[at]);
                break;
            case 3:
                for (var at = 0; at < row.Length; at++)
                    row[at] += (byte)(((at < Left ? 0 : row[at - Left]) + above[at]) >> 1);
                break;
            case 4:
                for (var at = 0; at < row.Length; at++)
                    row[at] += at < Left ? above[at] : Nearest(row[at - Left], above[at], above[at - Left]);
                break;
            default:
                throw new InvalidDataException($"The picture has a row of unknown filter {filter}.");
        }
    }

    /// <summary>The four bytes of each added apart, each wrapping round on its own.</summary>
    private static uint AddBytes(uint a, uint b) => ((a & 0x7F7F7F7F) + (b & 0x7F7F7F7F)) ^ ((a ^ b) & 0x80808080);

    /// <summary>Of the left, upper and upper left bytes, the one nearest to left + upper - upper left.</summary>
    private static byte Nearest(byte left, byte up, byte upLeft)
    {
        var (fromLeft, fromUp, fromCorner) = (Math.Abs(up - upLeft), Math.Abs(left - upLeft), Math.Abs(left + up - 2 * upLeft));
        return fromLeft <= fromUp && fromLeft <= fromCorner ? left : fromUp <= fromCorner ? up : upLeft;
    }

    /// <summary>Colour times alpha, rounded to the nearest of 255 steps.</summary>
    private static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> premultiplied)
    {
        var from = MemoryMarshal.Cast<byte, uint>(straight);
        var to = MemoryMarshal.Cast<byte, uint>(premultiplied);
        for (var at = 0; at < from.Length; at++)
        {
            var pixel = from[at];
            var alpha = pixel >> 24;
            to[at] = alpha switch
            {
                255 => pixel,
                0 => 0,
                _ => alpha << 24 | Scaled(pixel >> 16 & 255, alpha) << 16 | Scaled(pixel >> 8 & 255, alpha) << 8 | Scaled(pixel & 255, alpha),
            };
        }
    }

    /// <summary>Exactly (channel × alpha + 127) / 255, without the division.</summary>
    private static uint Scaled(uint channel, uint alpha)
    {
        var product = channel * alpha + 128;
        return (product + (product >> 8)) >> 8;
    }

    /// <summary>The compressed pixels: the contents of the image data chunks one after another, and nothing else.</summary>
    private sealed class ImageData(Stream file) : Stream
    {
        private int _leftInChunk;
        private bool _inData;
        private bool _ended;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (_leftInChunk == 0 && !_ended)
                NextChunk();
            if (_ended || buffer.IsEmpty)
                return 0;

            var read = file.Read(buffer[..Math.Min(buffer.Length, _leftInChunk)]);
            if (read == 0)
                throw new EndOfStreamException();
            _leftInChunk -= read;
            return read;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }

        // Steps over the check sum of the chunk just read and any chunk that holds no pixels; the pixels end at the first
        // other chunk after them.
        private void NextChunk()
        {
            if (_inData)
                file.Position += 4;
            Span<byte> head = stackalloc byte[8];
            while (true)
            {
                file.ReadExactly(head);
                var length = BinaryPrimitives.ReadInt32BigEndian(head);
                if (length < 0)
                    throw new InvalidDataException("The picture has a chunk of impossible length.");
                if (head[4..].SequenceEqual("IDAT"u8))
                {
                    (_inData, _leftInChunk) = (true, length);
                    if (length > 0)
                        return;
                    file.Position += 4;
                }
                else if (_inData || head[4..].SequenceEqual("IEND"u8))
                {
                    _ended = true;
                    return;
                }
                else
                {
                    file.Position += (long)length + 4;
                }
            }
        }
    }
}
