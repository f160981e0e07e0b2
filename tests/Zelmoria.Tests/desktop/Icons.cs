using System.Diagnostics;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;

namespace Zelmoria.Tests.Desktop;

/// <summary>The game's icon as it draws it, and as a program or a window carries it.</summary>
internal static class Icons
{
    /// <summary>The desktop assembly, whose resources the Windows program is given.</summary>
    public static string Assembly => Path.Combine(AppContext.BaseDirectory, "Zelmoria.Desktop.dll");

    /// <summary>Each pixel of the game's icon at a size, as 0xAARRGGBB with its colour premultiplied.</summary>
    public static uint[] Drawn(int size)
    {
        using var picture = new Picture(size, size);
        GameScene.PaintIcon(picture.Pixels);
        return Pixels(picture);
    }

    public static uint[] Pixels(Picture picture)
    {
        PixelBuffer pixels = picture.Pixels;
        return [.. from y in Enumerable.Range(0, pixels.Height)
                   from x in Enumerable.Range(0, pixels.Width)
                   select (uint)Marshal.ReadInt32(pixels.Address, y * pixels.Stride + x * 4)];
    }

    /// <summary>The largest difference in any channel of any pixel: rounding makes a few levels.</summary>
    public static int Difference(uint[] drawn, uint[] carried) =>
        drawn.Length != carried.Length ? int.MaxValue : drawn.Zip(carried).Max(pair =>
            new[] { 0, 8, 16, 24 }.Max(shift => Math.Abs((int)(pair.First >> shift & 0xFF) - (int)(pair.Second >> shift & 0xFF))));

    /// <summary>Checks that the game's window shows the icon as the game draws it, in the sizes given and no others.</summary>
    public static void AssertTheWindowShows(VirtualDisplay display, GameProcess game, params int[] sizes)
    {
        string window = game.FocusWindow(display, Settings.GameTitle);
        var start = new ProcessStartInfo("xprop", ["-id", window, "-f", "_NET_WM_ICON", "32c", "_NET_WM_ICON"]);
        start.Environment["DISPLAY"] = display.Name;
        string output = Programs.Run(start, display.ToolPatience).Output;

        // _NET_WM_ICON(CARDINAL) = 32, 32, 4280955972, …: each icon's width and height, and then its pixels, not premultiplied.
        uint[] numbers = [.. output.Split('=', 2)[^1].Split(',', StringSplitOptions.TrimEntries).Where(number => number != "").Select(uint.Parse)];
        var shown = new List<int>();
        for (int at = 0; at + 2 <= numbers.Length; at += 2 + (int)(numbers[at] * numbers[at + 1]))
        {
            int size = (int)numbers[at];
            Assert.Equal(size, (int)numbers[at + 1]);
            uint[] pixels = [.. numbers.Skip(at + 2).Take(size * size).Select(Premultiplied)];
            Assert.True(Difference(Drawn(size), pixels) <= 2, $"The window's icon of {size} pixels is not the game's.");
            shown.Add(size);
        }

        Assert.Equal(sizes, shown.Order());
    }

    /// <summary>The images of the icons among a Windows program's resources, in the order of their numbers.</summary>
    public static byte[][] InProgram(string path)
    {
        const int IconType = 3;
        using var program = new PEReader(File.OpenRead(path));
        DirectoryEntry resources = program.PEHeaders.PEHeader!.ResourceTableDirectory;
        if (resources.Size == 0)
        {
            return [];
        }

        byte[] table = [.. program.GetSectionData(resources.RelativeVirtualAddress).GetContent(0, resources.Size)];
        int Word(int at) => BitConverter.ToInt32(table, at);

        // Directories by type, number and language: a header that counts the named and the numbered entries, and then the
        // entries, each an id and where it leads, with the top bit set for a directory.
        IEnumerable<(int Id, int At)> Entries(int directory) =>
            Enumerable.Range(0, BitConverter.ToUInt16(table, directory + 12) + BitConverter.ToUInt16(table, directory + 14))
                .Select(entry => (Word(directory + 16 + entry * 8), Word(directory + 20 + entry * 8) & 0x7FFFFFFF));
        return [.. from type in Entries(0)
                   where type.Id == IconType
                   from icon in Entries(type.At)
                   from language in Entries(icon.At)
                   select program.GetSectionData(Word(language.At)).GetContent(0, Word(language.At + 4)).ToArray()];
    }

    /// <summary>A colour as window systems take it, with its channels other than opacity premultiplied.</summary>
    private static uint Premultiplied(uint argb)
    {
        uint alpha = argb >> 24;
        uint Channel(int shift) => ((argb >> shift & 0xFF) * alpha + 127) / 255 << shift;
        return alpha << 24 | Channel(16) | Channel(8) | Channel(0);
    }
}
