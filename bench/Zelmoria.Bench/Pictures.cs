/*
 * Plays the tour once for each pair of window size and hotel kind, each in a new headless game,
 * and saves a picture at every screen that the tour reports.
 */
namespace Zelmoria.Bench;

internal static class Pictures
{
    /// <summary>Saves every screen and dialog, for each kind of hotel at each window size.</summary>
    public static void SaveAll(string folder)
    {
        foreach ((int width, int height) in Tour.Sizes)
        {
            foreach (string hotel in Tour.HotelKinds)
            {
                string target = Directory.CreateDirectory(Path.Combine(folder, $"{width}x{height}", hotel)).FullName;
                using var game = new HeadlessGame();
                game.Resize(width, height);
                int number = 0;
                // The number goes up before it is used, so files start at 01 and sort in the order
                // of the tour.
                new Tour(game, screen => game.SavePng(Path.Combine(target, $"{++number:00}-{screen}.png"))).Run(hotel);
                Console.WriteLine($"{number} pictures in {target}");
            }
        }
    }
}
