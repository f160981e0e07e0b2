using System.Runtime.InteropServices;

namespace Zelmoria.Headless;

/// <summary>
/// Asks a window to close, as its close button does: with the message WM_DELETE_WINDOW of its protocols. xdotool can only
/// destroy a window from outside, and a bare display has no window manager to ask for more.
/// </summary>
internal static class CloseRequest
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    /// <summary>The data are longs, which X calls format 32 even where a long has 64 bits.</summary>
    private const int LongData = 32;

    public static void Send(string display, string window)
    {
        nint connection = XOpenDisplay(display);
        if (connection == 0)
        {
            throw new InvalidOperationException($"The display {display} cannot be opened.");
        }

        try
        {
            var message = new Message
            {
                Type = ClientMessage,
                Window = ulong.Parse(window),
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: 0),
                Format = LongData,
                Protocol = XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: 0),
            };
            if (XSendEvent(connection, message.Window, propagate: 0, eventMask: 0, ref message) == 0)
            {
                throw new InvalidOperationException($"The request to close window {window} could not be sent.");
            }

            XSync(connection, discard: 0);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(X11)]
    private static extern ulong XInternAtom(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, ulong window, int propagate, long eventMask, ref Message message);

    [DllImport(X11)]
    private static extern int XSync(nint display, int discard);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    /// <summary>A client message as Xlib lays it out on a 64-bit system, in the space of any event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Message
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public ulong Window;

        [FieldOffset(40)]
        public ulong MessageType;

        [FieldOffset(48)]
        public int Format;

        /// <summary>The first long of the data: which of the window's protocols this message speaks of.</summary>
        [FieldOffset(56)]
        public ulong Protocol;
    }
}
