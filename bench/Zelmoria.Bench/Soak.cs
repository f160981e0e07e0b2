/*
 * Stresses the game with random input, altered saves and processes killed while they save; a
 * failure surfaces as an exception that ends the run. Run goes through the seeds, playing one game
 * and mutating the saves of another for each, then turns to the kills. For those, the parent
 * starts this program again with a command that leads to SaveForever, and both processes work on
 * the same folder.
 */
namespace Zelmoria.Bench;

/// <summary>The long runs of what the tests run briefly, and saves that are killed half-way.</summary>
internal static class Soak
{
    private const int Games = 100;
    private const int InputsPerGame = 10_000;
    private const int FilesPerGame = 100;
    private const int Kills = 200;

    public static void Run()
    {
        (int loaded, int refused) = (0, 0);
        for (int seed = 0; seed < Games; seed++)
        {
            using (var game = new HeadlessGame(seed))
            {
                // Even seeds start from a thriving hotel, odd ones from the new game as it is.
                game.NewGame().Prepare(seed % 2 == 0 ? Hotels.Thriving : _ => { });
                new RandomPlayer(game, seed).Play(InputsPerGame);
            }

            using (var game = new HeadlessGame(seed))
            {
                var mutator = new SaveMutator(game.NewGame().Prepare(Hotels.Thriving), seed);
                mutator.Run(FilesPerGame);
                (loaded, refused) = (loaded + mutator.Loaded, refused + mutator.Refused);
            }
        }

        Console.WriteLine($"{Games * InputsPerGame} random inputs: no exception, never stuck, every save loaded");
        Console.WriteLine($"{Games * FilesPerGame} mutated saves: {refused} refused, {loaded} loaded and ran a month");
        KillWhileSaving();
    }

    /// <summary>Loads the autosave and writes it back until it is killed.</summary>
    public static void SaveForever(string folder)
    {
        // Opens the parent's folder, so the autosave loaded next is the one that KillWhileSaving
        // wrote.
        using var game = new HeadlessGame(folder: folder, writesInBackground: true);
        Game.Instance.LoadGame(GameDataManager.AutosaveSlot);
        Console.WriteLine("saving");
        while (true)
        {
            Achievements.AddShaiZiCount();
            Hotel.SaveGame();
            game.Frames(1);
        }
    }

    private static void KillWhileSaving()
    {
        using var game = new HeadlessGame();
        game.NewGame().Prepare(Hotels.Large);
        Hotel.SaveGame();
        // Taken once, before any child runs; the autosave must still match it after every kill.
        string expected = game.Snapshot();
        var random = new Random(1);
        int midWrite = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            ProcessStartInfo command = Child.Command("save-forever", game.Files.Folder);
            command.RedirectStandardOutput = true;
            using Process saver = Process.Start(command)!;
            // Blocks until the child prints its line, which it does after loading, so the delay of
            // 20 to 199 ms falls in its saving loop and not in its startup.
            saver.StandardOutput.ReadLine();
            Thread.Sleep(random.Next(20, 200));
            saver.Kill();
            // Kill does not wait for the process to end, and the folder must be at rest before it
            // is inspected.
            saver.WaitForExit();

            // A leftover temporary file marks a kill in mid-write. It is counted before the
            // deletion below, which keeps it from being counted again after the next kill.
            midWrite += Directory.EnumerateFiles(game.Files.Folder, "*.tmp").Any() ? 1 : 0;
            Array.ForEach(Directory.GetFiles(game.Files.Folder, "*.tmp"), File.Delete);
            bool isWhole = Hotel.OpenFile(GameDataManager.AutosaveSlot) && game.Snapshot() == expected;
            if (!isWhole || Directory.EnumerateFiles(game.Files.Folder, "*.damaged*").Any())
            {
                throw new InvalidOperationException($"Kill {kill} lost a save.");
            }
        }

        Console.WriteLine($"{Kills} saving processes killed, {midWrite} of them in the middle of a write: nothing lost");
    }
}
