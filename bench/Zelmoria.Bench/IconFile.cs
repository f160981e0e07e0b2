namespace Zelmoria.Bench;

/// <summary>Writes the icon file that the Windows program carries: the game's icon in each of its sizes, as PNG images.</summary>
internal static class IconFile
{
    private const short IconType = 1;
    private const int HeaderBytes = 6;
    private const int EntryBytes = 16;

    public static void Save(string path)
    {
        byte[][] images = [.. GameScene.IconSizes.Select(Draw)];
        using var file = new BinaryWriter(File.Create(path));
        file.Write((short)0);
        file.Write(IconType);
        file.Write((short)images.Length);
        int offset = HeaderBytes + EntryBytes * images.Length;
        foreach ((int size, byte[] png) in GameScene.IconSizes.Zip(images))
        {
            // Width and height, where 0 stands for 256; no palette; one plane of 32 bits a pixel.
            file.Write((byte)size);
            file.Write((byte)size);
            file.Write((short)0);
            file.Write((short)1);
            file.Write((short)32);
            file.Write(png.Length);
            file.Write(offset);
            offset += png.Length;
        }

        Array.ForEach(images, file.Write);
    }

    private static byte[] Draw(int size)
    {
        using var picture = new Picture(size, size);
        GameScene.PaintIcon(picture.Pixels);
        return picture.ToPng();
    }
}
