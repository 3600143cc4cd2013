/*
 * Checks that PNG encoding keeps every channel, alpha included, and that decoding unusable bytes
 * gives null.
 */
namespace Morvelle.Tests;

public sealed class PictureTests
{
    [Fact]
    public void A_picture_survives_encoding_and_a_damaged_file_gives_none()
    {
        byte[] pixels = [255, 0, 0, 255, 0, 10, 20, 30];
        var file = new Picture(1, 2, pixels).EncodePng();

        Assert.Equal(pixels, Picture.Decode(file)!.Pixels.ToArray());
        Assert.Null(Picture.Decode([]));
        Assert.Null(Picture.Decode("<html>Not found</html>"u8.ToArray()));
        // Forty bytes hold the signature and the whole header, 8 + 25, but not the pixels.
        Assert.Null(Picture.Decode(file[..40]));
    }
}
