namespace Zelmoria.Tests.Desktop;

public class IconTests
{
    /// <summary>The icon file is drawn from the art once and kept, so a change to the art must draw it again.</summary>
    [Fact]
    public void TheProgramCarriesWhatTheArtDrawsInEachSize()
    {
        byte[][] images = Icons.InProgram(Icons.Assembly);
        Assert.Equal(GameScene.IconSizes.Length, images.Length);
        foreach ((int size, byte[] png) in GameScene.IconSizes.Zip(images))
        {
            using Picture image = Picture.FromPng(png);
            Assert.Equal(size, image.Pixels.Width);
            Assert.True(
                Icons.Difference(Icons.Drawn(size), Icons.Pixels(image)) <= 2,
                $"The icon file is not what the art draws at {size} pixels. Draw it again: scripts/bench.sh icon src/Zelmoria.Desktop/Zelmoria.ico");
        }
    }
}
