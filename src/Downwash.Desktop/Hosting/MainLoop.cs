using SDL;
using static SDL.SDL3;

namespace Downwash.Desktop;

/// <summary>Reads events, steps the run and draws it, frame after frame. Out of focus, the game stands still.</summary>
internal sealed class MainLoop(Runtime runtime, Window window, QuitSignals signals) : IDisposable
{
    private const int SUSPENDED_FRAME_RATE = 20;

    private readonly FrameRenderer renderer = new(window, paintsAside: true);
    private readonly InputTranslator input = new(window);
    private readonly WakingPress wakingPress = new();
    private readonly AudioDevice? audio = AudioDevice.Open(runtime.Audio);
    private readonly FramePacer pacer = new();
    private bool isClosed;
    private bool isUncovered;

    // Focus is assumed until it is lost: without a window manager, nobody ever grants it.
    private bool hasFocus = true;

    private bool IsSuspended
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            audio?.IsSuspended = value;
            Log.Info(value ? "Suspended." : "Resumed.");
        }
    }

    /// <summary>How the run ended, once it has. Progress that was lost is a fault, however well the rest went.</summary>
    public ExitCode Outcome => runtime.Saves.Fault == null ? ExitCode.Done : ExitCode.Fault;

    /// <summary>Plays until the window is closed or a signal arrives. The quit step runs however it ends.</summary>
    public void Run()
    {
        try
        {
            window.WhenDisplayBreaks(QuitAtOnce);
            ReportSize();
            runtime.Start();
            while (!isClosed && !signals.IsRaised)
                PlayFrame();
        }
        finally
        {
            window.WhenDisplayBreaks(null);
            runtime.Quit();
        }
    }

    public void Dispose()
    {
        audio?.Dispose();
        renderer.Dispose();
    }

    private void PlayFrame()
    {
        float seconds = pacer.AwaitFrame(IsSuspended ? SUSPENDED_FRAME_RATE : Screen.TargetFrameRate);
        ReportSize();
        ReadEvents();
        if (isClosed)
            return;

        // The frame that suspends the game is still played, so that the game learns of its lifted fingers.
        bool wasSuspended = IsSuspended;
        IsSuspended = !hasFocus || window.IsMinimised;
        bool plays = !(wasSuspended && IsSuspended);
        if (plays)
        {
            if (IsSuspended)
                input.LiftAll();
            runtime.Step(seconds);
            window.TakesText = Typing.IsActive;
        }

        if ((plays || isUncovered) && !window.IsMinimised)
        {
            renderer.Draw();
            window.Present();
            isUncovered = false;
        }
    }

    private ExitCode QuitAtOnce()
    {
        Log.Info("The connection to the display broke.");
        runtime.Quit();
        Log.Info($"Quit after {Time.FrameCount} frames.");
        return Outcome;
    }

    private void ReportSize()
    {
        var size = window.PixelSize;
        Screen.Size = new Vector2(size.X, size.Y);
    }

    private unsafe void ReadEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    isClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    isUncovered = true;
                    ReportSize();
                    break;

                // SDL lets go of held keys just before it reports the loss, and those releases are no clicks.
                case SDL_EventType.SDL_EVENT_KEY_UP when SDL_HasEvent(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST):
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    hasFocus = false;
                    input.LiftAll();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED
                    or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                    or SDL_EventType.SDL_EVENT_FINGER_DOWN:
                    hasFocus = true;
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_F11 && !next.key.repeat:
                    window.IsFullscreen = !window.IsFullscreen;
                    break;
            }

            // The click that gives the focus back comes while the game still stands still: it resumes, and no more.
            bool isHeldBack = wakingPress.HoldsBack(next, IsSuspended);
            if (hasFocus && !isHeldBack)
                input.Translate(next);
        }

        // Nothing else would end the loop: the window sends no event when it is destroyed from outside.
        if (window.IsLost)
        {
            Log.Info("The window was destroyed from outside.");
            isClosed = true;
        }
        else if (window.TakeDisplayError() is { } error)
        {
            Log.Error($"The display refused a request: {error}.");
        }
    }
}
