using System.Text;
using System.Text.RegularExpressions;

namespace Zelmoria.Core;

// How the game ends when its window is closed: it stays until its saves are on disk, and tells what could not be saved.
public sealed partial class Game
{
    /// <summary>The seconds that a closing window waits for the saves on their way to the disk, at the most.</summary>
    internal const float ClosingPatience = 30;

    /// <summary>The size of the log's path in the notice: smaller than its text, as a note to it.</summary>
    private const int PathTextSize = 22;

    /// <summary>The most characters that a line of the log's path takes: what the dialog holds at that size, less a few.</summary>
    private const int PathLineLength = 44;

    /// <summary>Set once the window has been asked to close; it learns what the player has been told could not be saved.</summary>
    private Action<string?>? whenClosed;

    /// <summary>The failure that the notice on show tells, if it is up. A second request to close does not wait for it.</summary>
    private string? untoldAtClosing;

    /// <summary>Whether the window has been asked to close. From then on a failed save is told by its notice, not by a toast.</summary>
    public bool IsClosing => whenClosed is not null;

    /// <summary>
    /// Ends the game, as its window was asked to. The saves on their way are waited for while a dialog says so, but no longer than
    /// <see cref="ClosingPatience"/>. A failure that the player has not yet seen, or a wait that ran out, is then told in a
    /// notice, with where the log is, and <paramref name="closed"/> runs once the notice is dismissed, with the failure; it runs
    /// at once, with null, when there is nothing to tell. Asked again while the notice shows, the game ends; while it still waits
    /// for the disk, the wait goes on.
    /// </summary>
    public void Close(string logPath, Action<string?> closed)
    {
        if (IsClosing)
        {
            if (untoldAtClosing is { } untold)
            {
                EndClosing(untold);
            }

            return;
        }

        whenClosed = closed;
        if (!Device.Writes.IsIdle)
        {
            Dialog.Ask(LgManager.SavingBeforeClosing, onClick: null).Unreported().Show();
        }

        WaitForDisk(
            answer => Device.Writes.WhenIdle(() => answer(true)),
            _ => TellWhatWasNotSaved(logPath, isWritten: true),
            late: () => TellWhatWasNotSaved(logPath, isWritten: false),
            ClosingPatience);
    }

    private void TellWhatWasNotSaved(string logPath, bool isWritten)
    {
        if ((UntoldSaveFailure ?? (isWritten ? null : LgManager.SaveFailed)) is not { } untold)
        {
            EndClosing(told: null);
            return;
        }

        // The notice says what the toast was saying.
        logTextUI.Hide();
        untoldAtClosing = untold;
        Dialog.Notice($"{untold}\n\n{LgManager.SeeTheLog}\n<size={PathTextSize}>{Folded(logPath)}</size>", _ =>
        {
            EndClosing(untold);
            return DialogResult.Close;
        }).WithClose().Unreported().Show();
    }

    /// <summary>Hands the end on. The game stays closing, so that a later request neither ends it again nor tells anything.</summary>
    private void EndClosing(string? told)
    {
        Action<string?> closed = whenClosed!;
        (whenClosed, untoldAtClosing) = (static _ => { }, null);
        closed(told);
    }

    /// <summary>
    /// The path over as many lines as it needs, each ending after a separator. A path is one word to the line breaker, which
    /// would cut it anywhere, or leave its first separator on a line of its own.
    /// </summary>
    private static string Folded(string path)
    {
        var folded = new StringBuilder();
        int line = 0;
        foreach (string part in Regex.Split(path, @"(?<=[/\\])"))
        {
            if (line > 0 && line + part.Length > PathLineLength)
            {
                folded.Append('\n');
                line = 0;
            }

            folded.Append(part);
            line += part.Length;
        }

        return folded.ToString();
    }
}
