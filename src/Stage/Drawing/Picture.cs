using StbImageSharp;
using StbImageWriteSharp;

namespace Stage;

/// <summary>An immutable bitmap: red, green, blue and alpha bytes, top row first.</summary>
public sealed class Picture
{
    private const int Channels = 4;

    /// <summary>A small file can claim an enormous picture, so the claim is checked before any memory is spent on it.</summary>
    private const int LongestDecodedSide = 4096;

    private readonly byte[] pixels;

    /// <summary>Takes over the given bytes.</summary>
    public Picture(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * Channels);
        (Width, Height, this.pixels) = (width, height, pixels);
    }

    public int Width { get; }
    public int Height { get; }
    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>The colour at a screen point: pixels from the bottom left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.Slice(((Height - 1 - y) * Width + x) * Channels, Channels);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
    }

    /// <summary>Reads a PNG or JPEG file's bytes; null when they hold no picture, or one of more than so many pixels.</summary>
    public static Picture? Decode(byte[] file, int mostPixels = LongestDecodedSide * LongestDecodedSide)
    {
        try
        {
            using var stream = new MemoryStream(file);
            var header = ImageInfo.FromStream(stream);
            if (header is not { Width: > 0 and <= LongestDecodedSide, Height: > 0 and <= LongestDecodedSide }
                || (long)header.Value.Width * header.Value.Height > mostPixels)
                return null;
            var image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return new Picture(image.Width, image.Height, image.Data);
        }
        catch (Exception error) when (error is InvalidOperationException or IndexOutOfRangeException or ArgumentException)
        {
            return null;
        }
    }

    public byte[] EncodePng()
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(pixels, Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }
}
