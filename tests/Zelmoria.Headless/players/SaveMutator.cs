/*
 * Stress-tests the loading of saves: Run saves the running game once, keeps that text in memory,
 * and in each round puts a damaged copy in the slot for TryToLoad to judge. Mutate picks the kind
 * of damage, and ReplaceAValue swaps single values. Run does not reset the game between rounds, so
 * each one starts from the state that the last one left. The first failure ends the run, with the
 * damaged text in its message.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Zelmoria.Headless;

/// <summary>
/// Damages a save at random. It throws unless each file is refused with the game untouched, or loads, runs a month and saves.
/// </summary>
public sealed partial class SaveMutator(HeadlessGame game, int seed)
{
    private const int Slot = 1;

    /// <summary>
    /// Among these are both ends of int and of long, and a number too large even for ulong. They
    /// are inserted raw, so markup characters are already escaped.
    /// </summary>
    private static readonly string[] Values =
    [
        "", "0", "1", "-1", "2", "3", "7", "9", "10", "31", "1000", "99999", "2147483647", "-2147483648", "9223372036854775807",
        "-9223372036854775808", "99999999999999999999", "1.5", "3e38", "NaN", "Infinity", "x", "&amp;", "&lt;size=200&gt;",
    ];

    private readonly Random random = new(seed);

    public int Loaded { get; private set; }

    public int Refused { get; private set; }

    /// <summary>Mutates saves of the running game.</summary>
    public void Run(int files)
    {
        Hotel.SaveFile(Slot);
        // Damage does not pile up, because each round starts from this text, although TryToLoad
        // may save over the slot.
        string original = File.ReadAllText(Hotel.GetFilePath(Slot));
        for (int count = 0; count < files; count++)
        {
            byte[] mutated = Mutate(original);
            File.WriteAllBytes(Hotel.GetFilePath(Slot), mutated);
            try
            {
                TryToLoad();
            }
            catch (Exception failure)
            {
                throw new InvalidOperationException($"This file was mishandled:\n{Encoding.UTF8.GetString(mutated)}", failure);
            }
        }
    }

    /// <summary>
    /// The delimiters are only looked at, not matched, so they survive a replacement:
    /// a="5"&gt;1,2&lt; yields 5, 1 and 2. An empty quoted value matches too.
    /// </summary>
    [GeneratedRegex("""(?<==")[^"]*(?=")|(?<=[>,])[\d.]+(?=[,<])""")]
    private static partial Regex AnyValue();

    private static void Require(bool condition, string problem)
    {
        if (!condition)
        {
            throw new InvalidOperationException(problem);
        }
    }

    private void TryToLoad()
    {
        Game.Instance.SaveFileUI.Show(SaveType.fetchFile);
        // Taken after the save dialog opens, so that its opening does not count as a change.
        string before = game.Snapshot();
        Game.Instance.LoadGame(Slot);
        // A dialog that is still open after the load is the sign of a refusal.
        if (Game.Instance.SaveFileUI.IsShowIng())
        {
            Require(game.Snapshot() == before, "A refused file changed the game.");
            Refused++;
            return;
        }

        game.RunToDay(Hotel.Day + GlobaleData.MonthNum);
        game.Paint();
        // A game that is back on the title menu after the month skips the round trip of saving and
        // loading.
        Require(game.IsOnTitleMenu || Hotel.SaveFile(Slot).Succeeded && Hotel.OpenFile(Slot), "The game cannot load what it saved.");
        Loaded++;
    }

    private byte[] Mutate(string text)
    {
        List<string> lines = [.. text.Split('\n')];
        int line = random.Next(lines.Count);
        // Six draws in ten, 4 to 9, fall to the default.
        switch (random.Next(10))
        {
            case 0:
                return Encoding.UTF8.GetBytes(text[..random.Next(text.Length)]);
            case 1:
                byte[] bytes = Encoding.UTF8.GetBytes(text);
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
                return bytes;
            case 2:
                lines.RemoveAt(line);
                break;
            case 3:
                lines.Insert(random.Next(lines.Count), lines[line]);
                break;
            default:
                // The header is one line among many, but holds the values that matter most.
                for (int edits = random.Next(1, 4); edits > 0; edits--)
                {
                    line = random.Next(5) == 0 ? 0 : random.Next(lines.Count);
                    lines[line] = ReplaceAValue(lines[line]);
                }

                break;
        }

        return Encoding.UTF8.GetBytes(string.Join('\n', lines));
    }

    private string ReplaceAValue(string line)
    {
        MatchCollection values = AnyValue().Matches(line);
        if (values.Count == 0)
        {
            return line;
        }

        Match value = values[random.Next(values.Count)];
        // The new value may equal the old one, which leaves the line as it was.
        return line.Remove(value.Index, value.Length).Insert(value.Index, Values[random.Next(Values.Length)]);
    }
}
