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

    /// <summary>Set once the window has been asked to close; it learns what could not be saved, as it stands when the game ends.</summary>
    private Action<string?>? whenClosed;

    /// <summary>Where the log is, which the notice of a failure names.</summary>
    private string closingLogPath = "";

    /// <summary>What the closing window says, while it says anything. It stands, in front, until it is answered.</summary>
    private PopBoxInfo? closingDialog;

    /// <summary>Whether the closing window tells a failure. A second request to close then answers it, and ends the game.</summary>
    private bool isNoticeUp;

    /// <summary>What the notice says is unsaved. When that stops being true, the notice changes with it.</summary>
    private string? noticeTells;

    /// <summary>Whether the window has been asked to close. From then on a failed save is told by its notice, not by a toast.</summary>
    public bool IsClosing => whenClosed is not null;

    /// <summary>What is true just now of the saves: the failure that the player has yet to see, or writes that have not ended.</summary>
    private string? Unsaved => Device.Writes.IsIdle ? UntoldSaveFailure : Joined(UntoldSaveFailure, LgManager.SaveFailed);

    /// <summary>
    /// Ends the game, as its window was asked to. The saves on their way are waited for while a dialog says so, but no longer than
    /// <see cref="ClosingPatience"/>. A failure that the player has not yet seen, or a wait that ran out, is then told in a
    /// notice, with where the log is, and <paramref name="closed"/> runs once the notice is dismissed, with what is true then: the
    /// failure, if any, or whether writes are still on their way. It runs at once, with null, when there is nothing to tell.
    /// Asked again while the notice shows, the game ends; while it still waits for the disk, the wait goes on.
    /// </summary>
    public void Close(string logPath, Action<string?> closed)
    {
        if (IsClosing)
        {
            if (isNoticeUp)
            {
                EndClosing();
            }

            return;
        }

        (whenClosed, closingLogPath) = (closed, logPath);

        // A slot bought while the base file could not be read, or whose count the disk refused, is tried once more.
        GameDataManager.NoteOwedCount();
        if (!Device.Writes.IsIdle)
        {
            Stand(Dialog.Ask(LgManager.WaitingForSaves, onClick: null).Unreported());
        }

        WaitForDisk(
            answer => Device.Writes.WhenIdle(() => answer(true)),
            _ => TellWhatWasNotSaved(),
            late: TellWhatWasNotSaved,
            ClosingPatience);
    }

    /// <summary>
    /// Keeps the closing dialog true, on show and in front. A save that the notice gave up on may land after all: once nothing
    /// is left to tell, the game ends as it would have had the disk answered in time. A video that ends while the window
    /// closes hides the dialog that asked for it, which by then is this one, and a way back to the title menu that gives up
    /// waiting hides every dialog.
    /// </summary>
    void IBehaviour.Update()
    {
        if (isNoticeUp && Unsaved != noticeTells)
        {
            if (Unsaved is null)
            {
                EndClosing();
                return;
            }

            TellAtClosing();
        }

        if (closingDialog is { } dialog && !popBox.ShowsInFront(dialog))
        {
            dialog.Show();
        }
    }

    private void TellWhatWasNotSaved()
    {
        if (Unsaved is null)
        {
            EndClosing();
            return;
        }

        // The notice says what the toast was saying.
        logTextUI.Hide();
        isNoticeUp = true;
        TellAtClosing();
    }

    /// <summary>Shows the notice of what could not be saved; again, with what is new, when that changes meanwhile.</summary>
    private void TellAtClosing()
    {
        noticeTells = Unsaved;
        Stand(Dialog.Notice($"{noticeTells}\n\n{LgManager.SeeTheLog}\n<size={PathTextSize}>{Folded(closingLogPath)}</size>", _ =>
        {
            EndClosing();
            return DialogResult.Close;
        }).WithClose().Unreported());
    }

    private void Stand(PopBoxInfo dialog)
    {
        closingDialog = dialog;
        dialog.Show();
    }

    /// <summary>Hands the end on. The game stays closing, so that a later request neither ends it again nor tells anything.</summary>
    private void EndClosing()
    {
        string? told = Unsaved;
        Action<string?> closed = whenClosed!;
        (whenClosed, closingDialog, isNoticeUp) = (static _ => { }, null, false);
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
