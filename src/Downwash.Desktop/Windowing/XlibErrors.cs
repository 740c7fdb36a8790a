using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>
/// Notes the errors of an X display, where Xlib would print them and end the program. A driver that fails would
/// otherwise leave the player Xlib's message, and a window destroyed from outside would skip the quit step.
/// </summary>
internal static unsafe class XlibErrors
{
    private const string LIBRARY = "libX11.so.6";

    // The codes of the errors that name a window or a drawable that does not exist.
    private const byte BAD_WINDOW = 3;
    private const byte BAD_DRAWABLE = 9;

    private const int LONGEST_TEXT = 200;

    private static delegate* unmanaged<nint, int, byte*, int, int> getErrorText;
    private static delegate* unmanaged<nint, delegate* unmanaged<nint, void*, void>, void*, void> setExitHandler;
    private static delegate* unmanaged<delegate* unmanaged<nint, int>, nint> setConnectionHandler;
    private static nuint watchedWindow;
    private static nint pendingDisplay;
    private static byte pendingCode;
    private static volatile bool isLost;

    /// <summary>Whether the watched window has been destroyed from outside.</summary>
    public static bool IsLost => isLost;

    /// <summary>
    /// What to do when the connection to the display breaks, before the program ends with the code that it gives. It
    /// cannot go on: Xlib is not fit to be called again, and a call that is writing a long request spins for ever once
    /// it returns.
    /// </summary>
    public static Func<ExitCode>? LastStep { get; set; }

    /// <summary>Takes over from Xlib the errors of a display just opened. Does nothing without Xlib.</summary>
    public static void Catch()
    {
        // An error left from a display that has since closed cannot be put in words.
        pendingDisplay = 0;
        isLost = false;
        if (!NativeLibrary.TryLoad(LIBRARY, out var library)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setErrorHandler)
            || !NativeLibrary.TryGetExport(library, "XGetErrorText", out var errorText))
        {
            return;
        }

        getErrorText = (delegate* unmanaged<nint, int, byte*, int, int>)errorText;
        ((delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, nint>)setErrorHandler)(&OnError);

        // An older Xlib offers no way to survive a broken connection: it ends the program after any handler.
        if (NativeLibrary.TryGetExport(library, "XSetIOErrorExitHandler", out var exitHandler)
            && NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var connectionHandler))
        {
            setExitHandler =
                (delegate* unmanaged<nint, delegate* unmanaged<nint, void*, void>, void*, void>)exitHandler;
            setConnectionHandler = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)connectionHandler;
        }
    }

    /// <summary>Reports on this window of this display from now on, and takes over when the display breaks.</summary>
    public static void Watch(nint display, nuint window)
    {
        watchedWindow = window;
        if (setExitHandler == null || display == 0)
            return;

        setConnectionHandler(&OnConnectionError);
        setExitHandler(display, &OnConnectionBroken, null);
    }

    /// <summary>The first error since the last call, in Xlib's words, or null if there was none.</summary>
    public static string? TakeError()
    {
        if (pendingDisplay == 0)
            return null;

        byte* text = stackalloc byte[LONGEST_TEXT];
        getErrorText(pendingDisplay, pendingCode, text, LONGEST_TEXT);
        pendingDisplay = 0;
        return Marshal.PtrToStringUTF8((nint)text);
    }

    // The handler only takes note, as it runs in the middle of some call to Xlib; the words are looked up later.
    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (pendingDisplay == 0)
            (pendingDisplay, pendingCode) = (display, error->ErrorCode);
        if (error->ErrorCode is BAD_WINDOW or BAD_DRAWABLE && error->ResourceId == watchedWindow)
            isLost = true;
        return 0;
    }

    // In place of Xlib's own, which prints a message that the player has no use for.
    [UnmanagedCallersOnly]
    private static int OnConnectionError(nint display) => 0;

    // Xlib would end the program here, but with code 1 and before the quit step.
    [UnmanagedCallersOnly]
    private static void OnConnectionBroken(nint display, void* state)
    {
        var code = ExitCode.Done;
        try
        {
            code = LastStep?.Invoke() ?? ExitCode.Done;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(fault);
            code = ExitCode.Fault;
        }

        Environment.Exit((int)code);
    }

    /// <summary>Xlib's report of a failed request.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
