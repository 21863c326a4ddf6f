using System.Runtime.InteropServices;

namespace Tests;

/// <summary>Sends a window the message that a window manager's close button does; xdotool can only destroy windows.</summary>
public static class CloseButton
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Press(VirtualDisplay display, nint window)
    {
        var connection = XOpenDisplay(display.Name);
        Assert.NotEqual(0, connection);

        // An XClientMessageEvent in words: type, serial, sent, display, window, message type, format, data.
        var message = new nint[24];
        message[0] = ClientMessage;
        message[4] = window;
        message[5] = XInternAtom(connection, "WM_PROTOCOLS", false);
        message[6] = 32;
        message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", false);
        Assert.NotEqual(0, XSendEvent(connection, window, false, 0, message));
        _ = XCloseDisplay(connection);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint connection, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint connection, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint connection);
}
