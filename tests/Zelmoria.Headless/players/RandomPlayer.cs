/*
 * Plays the game by chance: Play makes one random input at a time, runs some frames, notes the
 * panels on show and paints at every twentieth input. At longer intervals it checks that the saves
 * load and that time can still run, which also moves the game on by some days. All choices come
 * from one seeded generator, so an added or removed draw changes everything that follows for the
 * same seed.
 */
namespace Zelmoria.Headless;

/// <summary>
/// Clicks, drags, scrolls, types and resizes at random. It throws if the game does, gets stuck, or writes a save it cannot read.
/// </summary>
public sealed class RandomPlayer(HeadlessGame game, int seed)
{
    private const int InputsBetweenChecks = 500;

    /// <summary>
    /// Awkward input on purpose: too long, markup, quotes, control characters, half a surrogate
    /// pair and a format placeholder.
    /// </summary>
    private static readonly string[] Texts =
        ["海景", "9", "123456789012345678901234", "<color=red>", "'\"&", "🏨", "\0\n\t", "\uD800", "傻逼", "{0}", " ", "é"];

    private readonly Random random = new(seed);

    /// <summary>The screens and dialogs that have been on show.</summary>
    public HashSet<string> Visited { get; } = [];

    private InputRouter Input => game.Stage.Input;

    public void Play(int inputs)
    {
        // Counts from 1, so 1200 inputs are checked after 500 and 1000, not before the first.
        for (int count = 1; count <= inputs; count++)
        {
            Act();
            // One time in ten up to 199 frames pass, possibly none; otherwise one.
            game.Frames(random.Next(10) == 0 ? random.Next(200) : 1);
            Visited.UnionWith(Game.Instance.saferect.Find("screens").Children.Where(panel => panel.Active).Select(panel => panel.Name));
            if (count % 20 == 0)
            {
                game.Paint();
            }

            if (count % InputsBetweenChecks == 0)
            {
                CheckSaves();
                CheckTimeCanRun();
            }
        }
    }

    private static void CheckSaves()
    {
        foreach (int slot in Enumerable.Range(0, GlobaleData.MaxFileCount).Where(slot => File.Exists(Hotel.GetFilePath(slot))))
        {
            // A separate manager does the loading, not the one that is playing.
            if (!new GameDataManager().OpenFile(slot))
            {
                throw new InvalidOperationException($"Slot {slot} does not load:\n{File.ReadAllText(Hotel.GetFilePath(slot))}");
            }
        }
    }

    private void Act()
    {
        // The limits add up: a roll of 60 fails the first and meets the second, so 55 in 100 press
        // a control, 10 click anywhere, and 1 resizes.
        Action action = random.Next(100) switch
        {
            < 55 => PressAControl,
            < 65 => () => game.ClickAt(Anywhere()),
            < 72 => () => game.Drag(Anywhere(), Anywhere()),
            < 75 => () => Input.PointerDown(Anywhere()),
            < 78 => () => Input.PointerMove(Anywhere()),
            < 85 => () => Input.Wheel(random.Next(-20, 20)),
            < 92 => () => Input.Type(Pick(Texts)),
            < 94 => () => Input.Compose(random.Next(2) == 0 ? "" : Pick(Texts), random.Next(-1, 4)),
            < 99 => () => Input.KeyDown(Pick(Enum.GetValues<Key>()), shift: random.Next(2) == 0),
            _ => () => game.Resize(random.Next(270, 1200), random.Next(480, 1200)),
        };
        action();
    }

    private void PressAControl()
    {
        if (game.Controls.ToList() is { Count: > 0 } controls)
        {
            game.Click(Pick(controls));
        }
    }

    /// <summary>From wherever the game is, there must be a way to the next day or to the title menu.</summary>
    private void CheckTimeCanRun()
    {
        string[] exits = ["close", "back", "done", "sure", "skip", "1"];
        for (int tries = 0; Game.Instance.IsClockHeld && !game.IsOnTitleMenu; tries++)
        {
            game.RunUntil(() => game.Controls.Any(), maxFrames: 1000);
            List<Pressable> controls = [.. game.Controls];
            // For the first hundred tries a control with an exit's name is preferred; after that
            // the choice is purely random, in case those exits lead round in a circle.
            game.Click(tries < 100 ? controls.Find(control => exits.Contains(control.Name)) ?? Pick(controls) : Pick(controls));
            if (tries > 2000)
            {
                throw new InvalidOperationException($"The game is stuck. Dialog: {game.DialogText}");
            }
        }

        if (!game.IsOnTitleMenu)
        {
            game.RunToDay(Hotel.Day + random.Next(1, 20));
        }
    }

    /// <summary>
    /// Reaches 20 pixels beyond the edges, so points outside the window are tried too.
    /// </summary>
    private Vector2 Anywhere() => new(random.Next(-20, game.Stage.Screen.Width + 20), random.Next(-20, game.Stage.Screen.Height + 20));

    /// <summary>
    /// The list must not be empty.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
